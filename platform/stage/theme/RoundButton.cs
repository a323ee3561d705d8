namespace Sambrola.Staging;

/// <summary>The theme's round button, with a glyph such as "glyph-gear" on it.</summary>
public class RoundButton : Button
{
    public RoundButton(string glyph, float size = 64) =>
        this.Sized(size).With(new Image("button-round").Stretch(), Glyph = new Image(glyph).Sized(size * 0.6f).At(0, 1.5f));

    public Image Glyph { get; }
}
