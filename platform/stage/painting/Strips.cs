namespace Sambrola.Staging;

/// <summary>Cuts the parts of a picture to be painted into strips of about equal size, one for each thread.</summary>
internal static class Strips
{
    /// <summary>Fewer pixels are painted by one thread: handing them out would cost more than it saves.</summary>
    private const int LeastPixels = 8 * 1024;

    /// <summary>This thread's canvas on the pixels that it last painted, which are mostly the window's again.</summary>
    [ThreadStatic]
    private static (IntPtr Pixels, SKImageInfo Info, int RowBytes, SKSurface Surface)? _canvas;

    /// <summary>Draws on a picture in memory, cleared first, in strips that threads draw side by side.</summary>
    /// <param name="draw">Draws the whole picture; each strip's canvas keeps to its own.</param>
    public static void Draw(SKPixmap picture, Action<SKCanvas> draw)
    {
        var strips = Of([picture.Rect]);
        PaintCrew.For(strips.Count, i =>
        {
            var canvas = CanvasOn(picture);
            canvas.Save();
            canvas.ClipRect(strips[i]);
            canvas.Clear();
            draw(canvas);
            canvas.Restore();
        });
    }

    /// <summary>A canvas of this thread's own on the pixels of a picture, which other threads paint through theirs.</summary>
    /// <remarks>It is kept for the next call, so that painting the window frame after frame makes no new one.</remarks>
    public static SKCanvas CanvasOn(SKPixmap picture)
    {
        var of = (picture.GetPixels(), picture.Info, picture.RowBytes);
        if (_canvas is not { } kept || (kept.Pixels, kept.Info, kept.RowBytes) != of)
        {
            _canvas?.Surface.Dispose();
            _canvas = kept = (of.Item1, of.Info, of.RowBytes, SKSurface.Create(of.Info, of.Item1, of.RowBytes));
        }

        return kept.Surface.Canvas;
    }

    public static List<SKRectI> Of(IReadOnlyList<SKRectI> parts)
    {
        List<SKRectI> strips = [];
        long pixels = 0;
        foreach (var part in parts)
            pixels += (long)part.Width * part.Height;

        var threads = (int)Math.Clamp(pixels / LeastPixels, 1, Environment.ProcessorCount);
        foreach (var part in parts)
        {
            // Each part gets its share of the threads, and each strip of a part is at least a row high.
            var share = (int)Math.Clamp(threads * (long)part.Width * part.Height / Math.Max(pixels, 1), 1, Math.Max(part.Height, 1));
            for (var i = 0; i < share; i++)
            {
                var top = part.Top + part.Height * i / share;
                var bottom = part.Top + part.Height * (i + 1) / share;
                strips.Add(new SKRectI(part.Left, top, part.Right, bottom));
            }
        }

        return strips;
    }
}
