namespace Game.UI;

/// <summary>A setting that a click steps through: its name, its picture, and a dot for each choice.</summary>
public sealed class SettingTile : Button
{
    public static readonly TextStyle CaptionStyle = Theme.Heading with { Size = 26 };
    public static readonly TextStyle ActionStyle = Theme.Secondary.Text with { Size = 22 };

    private readonly Row _dots = new() { Gap = 6 };

    /// <param name="action">What the tile's key says, if not "change".</param>
    public SettingTile(string captionKey, Node preview, Node? action = null)
    {
        action ??= new Row(new Image("glyph-swap").Sized(28), new LocalizeText("setting_change", ActionStyle))
        {
            Gap = 6,
        };
        Name = captionKey;
        this.Sized(192, 304).With(
            new Image("tile").Stretch(),
            new LocalizeText(captionKey, CaptionStyle) { Wraps = false, MaxWidth = 164 }.At(0, 118),
            preview.At(0, 28),
            _dots.At(0, -58),
            new Image("button-amber").Sized(164, Theme.Target).At(0, -104).With(action.At(0, 4)));
        Clicked += () => preview.ScaleTo(1, 0.25f).From(0.85f).SetEase(Ease.OutBack);
    }

    /// <summary>Lights one of so many dots.</summary>
    public void ShowPosition(int position, int count)
    {
        _dots.ClearAllChildren();
        for (var i = 0; i < count; i++)
            _dots.Add(new Box(i == position ? Theme.Red : Theme.GoldShade.WithAlpha(0.35f)) { CornerRadius = 5 })
                .Sized(i == position ? 22 : 10, 10);
    }
}
