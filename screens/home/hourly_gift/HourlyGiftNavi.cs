/*
 * Builds one tile of the gift ladder and switches its two marks, the glow of the current step and
 * the stamp of a claimed one. The constructor takes the sizes from the step; the owner then fills
 * the amount through SetText and sets IsSelected and IsClaimed, which keep no fields of their own
 * but read the nodes' Active flags.
 */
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
        // The tile grows by 18 a step and the heap rises by half of that, so the heap stays 24
        // above the tile's middle: 116 of 184 at step 0, 143 of 238 at step 3.
        var heapHeight = 116 + 9 * step;
        var rays = new TurningRays().Sized(224).CenterOn(Anchor.Bottom, 0, heapHeight - 20);
        var sunlit = new Node(rays) { ClipsChildren = true, ClipRadius = 12 };
        this.Sized(144, 184 + 18 * step).With(
            new Image("tile").Stretch(),
            m_checkmark = new Image("tile-selected").Stretch(-4).With(sunlit.Stretch(10)).Hidden(),
            _heap = new Image($"chips-{step + 1}").Wide(128).CenterOn(Anchor.Bottom, 0, heapHeight),
            label = new Label(Theme.Amount).Pin(Anchor.Bottom, 0, 22),
            _claimedStamp = new Image("checkbox-on").Sized(56).CenterOn(Anchor.Bottom, 0, heapHeight - 8).Hidden());
        if (item.ClaimType == HourlyGiftItem.ItemClaimType.Rewarded)
            Add(new Image("tag").Sized(64, 32).CenterOn(Anchor.Bottom, 0, 2)).Add(new Image("glyph-video").Sized(28));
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
            // Must run before Active changes, as IsClaimed reads it. The stamp thus pops only on
            // the change to claimed, not when true is set again.
            if (value && !IsClaimed)
                _claimedStamp.ScaleTo(1, 0.3f).From(0).SetEase(Ease.OutBack);
            _claimedStamp.Active = value;
            _heap.Alpha = label.Alpha = value ? 0.5f : 1;
        }
    }

    public void SetText(string value) => label.Text = value;
}
