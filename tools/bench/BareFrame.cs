using System.Diagnostics;
using SkiaSharp;

namespace Sambrola.Tools;

/// <summary>The yardstick for a frame: a backdrop, 26 cards and 12 labels, drawn by Skia with nothing of the stage.</summary>
/// <remarks>Every picture is rasterised beforehand, at the size at which it is drawn.</remarks>
internal sealed class BareFrame(Vector2 window)
{
    private const float CardWidth = 96;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly float _scale = window.Y / Stage.Size.Y;
    private readonly SKImage _backdrop = Rasterise(Atlas.Load(Constant.ATLAS_BACKGROUNDS)["background-0"], window);
    private readonly SKPaint _ink = new() { Color = SKColors.White, IsAntialias = true };
    private readonly SKFont _font = new(Fonts.Heading, 28 * window.Y / Stage.Size.Y);

    private readonly SKImage[] _cards =
    [
        .. from face in Constant.LoadFrontCardsAtlas(0).Sprites.Take(26)
           select Rasterise(face, face.Size * (CardWidth / face.Size.X) * (window.Y / Stage.Size.Y)),
    ];

    /// <summary>Draws it, and tells how many milliseconds that took.</summary>
    /// <param name="pileAskew">
    /// Turns 13 of the cards a little, as played cards lie. Without it all is copied pixel for pixel: Skia's floor.
    /// </param>
    public double Draw(SKCanvas canvas, bool pileAskew)
    {
        var start = Stopwatch.GetTimestamp();
        canvas.DrawImage(_backdrop, 0, 0, Smooth);
        for (var i = 0; i < _cards.Length; i++)
        {
            canvas.Translate(Pixel(200 + i % 13 * 64), Pixel(280 + i / 13 * 260));
            if (pileAskew && i < 13)
                canvas.RotateDegrees(i - 6.5f);
            canvas.DrawImage(_cards[i], 0, 0, Smooth);
            canvas.ResetMatrix();
        }

        for (var i = 0; i < 12; i++)
            canvas.DrawText("1.250.000", Pixel(80 + i % 6 * 200), Pixel(80 + i / 6 * 80), SKTextAlign.Left, _font, _ink);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static SKImage Rasterise(Sprite sprite, Vector2 pixels)
    {
        var info = new SKImageInfo((int)pixels.X, (int)pixels.Y);
        using var surface = SKSurface.Create(info);
        sprite.Draw(surface.Canvas, info.Rect);
        return surface.Snapshot();
    }

    private int Pixel(float units) => (int)(units * _scale);
}
