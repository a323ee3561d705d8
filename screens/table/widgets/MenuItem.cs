namespace Game.UI;

/// <summary>A line of a <see cref="DropDown"/>: a theme picture and a caption, whose key is also its name.</summary>
public sealed class MenuItem : Button
{
    public MenuItem(string key, string icon)
    {
        Name = key;
        this.Sized(248, Theme.Target).With(
            new Box(Theme.Lacquer.WithAlpha(0.7f)) { CornerRadius = 14 }.Stretch(1),
            new Image(icon).Sized(40).Pin(Anchor.Left, 12),
            new LocalizeText(key, Theme.Light with { Size = 24 }) { Wraps = false, Alignment = Anchor.Left }
                .Stretch(new Insets(64, 4, 12, 4)));
    }
}
