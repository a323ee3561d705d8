namespace Game.UI;

/// <summary>One step of the ladder: a heap of chips and its amount, on a tile that is taller for each step.</summary>
public sealed class HourlyGiftNavi : Node
{
    private readonly Label label;
    private readonly Node m_checkmark;
    private readonly Image _heap;
    private readonly Node _claimedStamp;

    public HourlyGiftNavi(HourlyGiftItem item, int step)
    {
        var rays = new Image("rays").Sized(200);
        var sunlit = new Node(rays.CenterOn(Anchor.Top, 0, -64)) { ClipsChildren = true, ClipRadius = 12 };
        var cost = item.ClaimType == HourlyGiftItem.ItemClaimType.Rewarded
            ? new Image("button-blue").Sized(96, 64).Scaled(0.5f).With(new Image("glyph-video").At(0, 4))
            : new Image("icon-gift").Sized(48);

        this.Sized(144, 168 + 18 * step).With(
            new Image("tile").Stretch(),
            m_checkmark = new Image("tile-selected").Stretch(-4).With(sunlit.Stretch(10)).Hidden(),
            _heap = new Image(item.Picture).Wide(128 + 6 * step).CenterOn(Anchor.Top, 0, -62 - 7 * step),
            label = new Label(Theme.Amount).Pin(Anchor.Bottom, 0, 14),
            cost.CenterOn(Anchor.Bottom, 0, -2),
            _claimedStamp = new Image("checkbox-on").Sized(56).CenterOn(Anchor.Top, 0, -72 - 7 * step).Hidden());
        EveryFrame(() => rays.Rotation += 20 * GameTime.Current.Delta);
    }

    /// <summary>Whether this is the step that the ladder stands at.</summary>
    public bool IsSelected
    {
        get => m_checkmark.Active;
        set => m_checkmark.Active = value;
    }

    public bool IsClaimed
    {
        get => _claimedStamp.Active;
        set
        {
            if (value && !IsClaimed)
                _claimedStamp.ScaleTo(1, 0.3f).From(0).SetEase(Ease.OutBack);
            _claimedStamp.Active = value;
            _heap.Alpha = label.Alpha = value ? 0.5f : 1;
        }
    }

    public void SetText(string value) => label.Text = value;
}
