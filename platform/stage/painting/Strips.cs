namespace Sambrola.Staging;

/// <summary>Cuts the parts of a picture to be painted into strips of about equal size, one for each thread.</summary>
/// <remarks>
/// In software, painting the same steps on several threads takes a quarter to twice more processor time than on one,
/// at any size: waking the threads, and each strip setting up every step that crosses it. So a frame is shared only
/// where one thread would take long enough for it to be late.
/// </remarks>
internal static class Strips
{
    /// <summary>
    /// Less work is painted by one thread: about 12 ms of it, which the home screen's steady petals and glow at
    /// 2560×1440 hardly ever reach, and the prize reel's spin passes in most frames.
    /// </summary>
    /// <remarks>In pixels copied, about a nanosecond each; see <see cref="WorkOf"/>.</remarks>
    private const long CrewFrom = 12_000_000;

    /// <summary>Each thread of the crew gets about so much work at least, a millisecond.</summary>
    private const long LeastPerThread = 1_000_000;

    /// <summary>An image drawn at another size or turned takes about ten times as long a pixel as one copied.</summary>
    private const int Resampling = 10;

    /// <summary>This thread's canvas on the pixels that it last painted, which are mostly the window's again.</summary>
    [ThreadStatic]
    private static (IntPtr Pixels, SKImageInfo Info, int RowBytes, SKSurface Surface)? _canvas;

    /// <summary>Draws on a picture in memory, cleared first, in strips that threads draw side by side where it is large.</summary>
    /// <param name="kind">What the drawing does over the whole picture once.</param>
    /// <param name="draw">Draws the whole picture; each strip's canvas keeps to its own.</param>
    public static void Draw(SKPixmap picture, DrawKind kind, Action<SKCanvas> draw)
    {
        var threads = ThreadsFor(WorkOf(kind, picture.Rect));
        var strips = Of([picture.Rect], threads);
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

    /// <summary>How many threads paint the steps within the parts: one, unless they are much work.</summary>
    public static int ThreadsFor(List<DrawOp> ops, IReadOnlyList<SKRectI> parts)
    {
        var enough = Math.Max(CrewFrom, LeastPerThread * PaintCrew.Threads);
        long work = 0;
        foreach (var op in ops)
        {
            if (op.Kind is DrawKind.PushClip or DrawKind.PopClip)
                continue;
            foreach (var part in parts)
                work += WorkOf(op.Kind, SKRectI.Intersect(op.Bounds, part));
            if (work >= enough)
                break;
        }

        return ThreadsFor(work);
    }

    /// <summary>The parts cut into strips, about as many as there are threads, and at least one for each part.</summary>
    public static List<SKRectI> Of(IReadOnlyList<SKRectI> parts, int threads)
    {
        List<SKRectI> strips = [];
        long pixels = 0;
        foreach (var part in parts)
            pixels += (long)part.Width * part.Height;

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

    private static int ThreadsFor(long work) =>
        work < CrewFrom ? 1 : (int)Math.Clamp(work / LeastPerThread, 1, PaintCrew.Threads);

    /// <summary>
    /// About how long a step takes one thread over some pixels, in the time that copying one takes. Measured over the
    /// frames of the benchmark, filling and drawing glyphs within their bounds take less, which this leaves aside.
    /// </summary>
    private static long WorkOf(DrawKind kind, SKRectI pixels) =>
        (long)Math.Max(pixels.Width, 0) * Math.Max(pixels.Height, 0) * (kind == DrawKind.Image ? Resampling : 1);
}
