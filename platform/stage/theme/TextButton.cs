namespace Sambrola.Staging;

/// <summary>The theme's button: a caption that shrinks to fit, after an icon if it has one.</summary>
public class TextButton : Button
{
    private const float Margin = 18;

    private readonly Row _face;

    public TextButton(ButtonStyle style, string text = "", string? icon = null)
    {
        Icon = new Image((icon ?? style.Icon) is { } name ? Theme.Art[name] : null).Sized(36);
        Icon.Active = Icon.Sprite is not null;
        Label = new Label(style.Text, text) { Wraps = false };
        // The button's lower lip is not part of its face.
        _face = new Row(Icon, Label) { Gap = 8 }.At(0, 4);
        this.Sized(220, 64).With(_face).Backed(Theme.Art[style.Background]);
    }

    public Label Label { get; }
    public Image Icon { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    protected override void OnLayoutChanged()
    {
        if (GivenWidth is { } width)
            Label.MaxWidth = width - 2 * Margin - (Icon.Active ? Icon.Width + _face.Gap : 0);
    }
}
