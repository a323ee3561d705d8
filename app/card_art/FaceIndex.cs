using SkiaSharp;

namespace Game;

/// <summary>A style's corner index: the rank centred over a pip, narrowed where it would pass its width.</summary>
internal sealed record FaceIndex(SKTypeface Typeface, float Baseline, float Height, float MaxWidth, Pip Pip)
{
    private const float MaxDescent = 0.1f;

    /// <summary>How far the letters lean to the right, as a share of their height.</summary>
    public float Slant { get; init; }

    public void DrawRank(SKCanvas canvas, string label, SKColor color)
    {
        using var font = new SKFont(Typeface, 100, skewX: -Slant);
        using var capital = font.GetTextPath("H", SKPoint.Empty);
        using var letters = Outline(font, label);
        var bounds = letters.TightBounds;

        // A letter with a tail, the Q, is drawn smaller and raised, to keep the tail off the pip.
        var capHeight = capital.TightBounds.Height;
        var excess = Math.Max(0, bounds.Bottom - capHeight * MaxDescent);
        var scaleY = Height / (capHeight + excess);
        var scaleX = Math.Min(scaleY, MaxWidth / bounds.Width);
        var baseline = Baseline - excess * scaleY;

        using var ink = new SKPaint { Color = color, IsAntialias = true };
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(SKMatrix.CreateScaleTranslation(scaleX, scaleY, Pip.X - bounds.MidX * scaleX, baseline));
        canvas.DrawPath(letters, ink);
    }

    // The digits of "10" are set close, so that they need less narrowing.
    private static SKPath Outline(SKFont font, string label) => label.Length == 1
        ? font.GetTextPath(label, SKPoint.Empty)
        : font.GetTextPath(label, [SKPoint.Empty, new SKPoint(font.MeasureText(label[..1]) * 0.9f, 0)]);
}
