namespace Game.UI;

/// <summary>A line with a glyph, a name and an on-off switch. All of it can be clicked.</summary>
public sealed class SoundSwitch : Toggle
{
    private readonly Node _emblem;

    public SoundSwitch(string captionKey, string glyph) : base(Look("switch-off"), Look("switch-on"))
    {
        Name = captionKey;
        _emblem = new Image("button-round") { Grey = true }.Sized(52).With(new Image(glyph).Sized(30).At(0, 1));
        var caption = new LocalizeText(captionKey, Theme.Heading with { Size = 24 }) { Wraps = false, MaxWidth = 116 };
        this.Sized(264, 64).With(_emblem.Pin(Anchor.Left), caption.Pin(Anchor.Left, 58));
    }

    protected override void OnSwitched() => _emblem.Grey = !IsOn;

    private static Image Look(string sprite) => new Image(Atlas.Load("Atlas/Settings")[sprite]).Pin(Anchor.Right);
}
