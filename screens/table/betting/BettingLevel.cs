namespace Game.UI;

/// <summary>One bet level, as a chip to pick. The higher the bet, the finer the chip.</summary>
public sealed class BettingLevel : Toggle
{
    private static readonly Color Unaffordable = Color.FromBytes(150, 150, 150, 200);

    private readonly Image _chip;
    private readonly Image _tick;
    private readonly Image _lock;

    public BettingLevel() : base(offLook: null, Halo())
    {
        this.Sized(128, 136).CenterOn(Anchor.Left).With(
            _chip = new Image(),
            _tick = new Image("checkbox-on").Sized(40).At(0, -60).Hidden(),
            _lock = new Image("button-round").Sized(44).At(0, -56).With(new Image("glyph-lock").Sized(26)).Hidden());
        Label = _chip.Add(new Label(new TextStyle(Fonts.Display, 28, Color.White)) { Wraps = false }.Wide(68).At(0, 6));
    }

    public Label Label { get; }

    /// <summary>Whether the player's chips cover the level.</summary>
    public new bool Interactable
    {
        get => base.Interactable;
        set
        {
            base.Interactable = value;
            Label.Color = value ? Color.Black : Unaffordable;
            _lock.Active = !value;
        }
    }

    public bool Selected
    {
        get => IsOn;
        set => IsOn = value;
    }

    /// <summary>From the left end of the row of levels.</summary>
    public Vector2 Position
    {
        get => AnchoredPosition;
        set => AnchoredPosition = value;
    }

    public void Init(ToggleGroup group, int value)
    {
        group.Add(this);
        Label.Text = Money.Format(value);
        // The Score mode's table has every bet there is.
        _chip.Sprite = EntryArt.Get($"bet-chip-{Constant.BETTING_SCORE_MODE.Count(bet => bet < value)}");
    }

    protected override void OnClick()
    {
        ServiceLocator.GetService<AudioManager>()?.PlaySfxButtonClick();
        base.OnClick();
    }

    protected override void OnSwitched()
    {
        _tick.Active = IsOn;
        _chip.KillTweens();
        _chip.ScaleTo(IsOn ? 1.12f : 1, 0.2f).SetEase(Ease.OutBack);
    }

    private static Node Halo() => new(
        new Image("glow") { Color = Theme.Gold }.Sized(250),
        new Image("turn-ring").Sized(190).At(0, 3));
}
