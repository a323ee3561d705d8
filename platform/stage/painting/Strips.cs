namespace Sambrola.Staging;

/// <summary>Cuts the parts of a picture to be painted into strips of about equal size, one for each thread.</summary>
internal static class Strips
{
    /// <summary>Fewer pixels are painted by one thread: handing them out would cost more than it saves.</summary>
    private const int LeastPixels = 8 * 1024;

    /// <summary>Draws on a picture in memory, cleared first, in strips that threads draw side by side.</summary>
    /// <param name="draw">Draws the whole picture; each strip's canvas keeps to its own.</param>
    public static void Draw(SKPixmap picture, Action<SKCanvas> draw)
    {
        var strips = Of([picture.Rect]);
        PaintCrew.For(strips.Count, i =>
        {
            using var strip = SKSurface.Create(picture.Info, picture.GetPixels(), picture.RowBytes);
            strip.Canvas.ClipRect(strips[i]);
            strip.Canvas.Clear();
            draw(strip.Canvas);
        });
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
