namespace Sambrola.Staging;

/// <summary>Carries out a frame's steps on a canvas. Each thread that paints has one of its own.</summary>
internal sealed class Renderer
{
    private const int MaxFilters = 256;

    /// <summary>
    /// How much memory Skia may keep for the glyphs it has drawn. The game's texts, outlined in many sizes, take about
    /// 12 MB at 2560×1440; within Skia's own 2 MB, every dialog and every tab drew its glyphs again.
    /// </summary>
    private const long GlyphCacheBytes = 32L << 20;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKColor Ground = Theme.LacquerDark.ToSkia();
    private static readonly ThreadLocal<Renderer> PerThread = new(() => new Renderer());

    private readonly SKPaint _paint = new();
    private readonly SKRoundRect _clip = new();
    private readonly Dictionary<Tint, SKColorFilter> _filters = [];
    private SKMatrix _toCorner = SKMatrix.Identity;

    static Renderer() => SKGraphics.SetFontCacheLimit(Math.Max(GlyphCacheBytes, SKGraphics.GetFontCacheLimit()));

    private Renderer()
    {
    }

    /// <summary>Paints parts of the window anew.</summary>
    /// <returns>How many threads painted them.</returns>
    public static int RenderWindow(SKSurface window, List<DrawOp> ops, IReadOnlyList<SKRectI> parts)
    {
        using var cost = PaintCosts.Of(PaintCost.Render);
        using var pixels = window.PeekPixels();
        return RenderInStrips(window.Canvas, pixels, ops, parts, Ground, default);
    }

    /// <summary>Paints parts of a picture anew, on a clear ground, given where its top left corner lies in the window.</summary>
    /// <param name="parts">In the window's pixels, as the steps are.</param>
    public static void RenderPicture(SKBitmap picture, List<DrawOp> ops, IReadOnlyList<SKRectI> parts, SKPointI corner)
    {
        using var canvas = new SKCanvas(picture);
        using var pixels = picture.PeekPixels();
        RenderInStrips(canvas, pixels, ops, parts, SKColors.Transparent, corner);
    }

    /// <summary>
    /// Where the canvas's memory is at hand and the steps are enough work for several threads, cuts the parts into
    /// strips that threads paint side by side, each through a canvas of its own; else paints them one after another.
    /// </summary>
    /// <returns>How many threads painted them.</returns>
    private static int RenderInStrips(
        SKCanvas canvas, SKPixmap? pixels, List<DrawOp> ops, IReadOnlyList<SKRectI> parts, SKColor ground, SKPointI corner)
    {
        var threads = pixels is null ? 1 : Strips.ThreadsFor(ops, parts);
        if (threads == 1)
        {
            foreach (var part in parts)
                PerThread.Value!.Render(canvas, ops, part, ground, corner);
            return 1;
        }

        var strips = Strips.Of(parts, threads);
        PaintCrew.For(strips.Count, i => PerThread.Value!.Render(Strips.CanvasOn(pixels!), ops, strips[i], ground, corner), threads);
        return threads;
    }

    private void Render(SKCanvas canvas, List<DrawOp> ops, SKRectI part, SKColor ground, SKPointI corner)
    {
        _toCorner = SKMatrix.CreateTranslation(-corner.X, -corner.Y);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(SKRectI.Create(part.Left - corner.X, part.Top - corner.Y, part.Width, part.Height));
        canvas.Clear(ground);
        foreach (var op in ops)
        {
            if (op.Kind is DrawKind.PushClip or DrawKind.PopClip || op.Bounds.IntersectsWith(part))
                Run(canvas, op);
        }

        canvas.Restore();
    }

    /// <summary>Paints what one step paints within its bounds, on a clear ground, into a bitmap of their size.</summary>
    public static void RenderAlone(DrawOp op, SKBitmap pixels)
    {
        using var picture = pixels.PeekPixels();
        var toCorner = SKMatrix.CreateTranslation(-op.Bounds.Left, -op.Bounds.Top);
        Strips.Draw(picture, op.Kind, canvas =>
        {
            var renderer = PerThread.Value!;
            renderer._toCorner = toCorner;
            renderer.Carry(canvas, op);
        });
    }

    private void Run(SKCanvas canvas, in DrawOp op)
    {
        using var cost = PaintCosts.Of(CostOf(op));
        Carry(canvas, op);
    }

    private static PaintCost CostOf(in DrawOp op) => op.Kind switch
    {
        DrawKind.Fill => PaintCost.Fills,
        DrawKind.Glyphs => op.Width > 0 ? PaintCost.Outlines : PaintCost.Glyphs,
        DrawKind.Image => PaintCost.Resampled,
        DrawKind.Blit => PaintCost.Blits,
        _ => PaintCost.Clips,
    };

    private void Carry(SKCanvas canvas, in DrawOp op)
    {
        canvas.SetMatrix(op.Matrix.PostConcat(_toCorner));
        _paint.Reset();
        _paint.Color = op.Color;
        switch (op.Kind)
        {
            case DrawKind.Fill:
                _paint.IsAntialias = op.Width > 0;
                canvas.DrawRoundRect(op.Area, op.Width, op.Width, _paint);
                break;
            case DrawKind.Glyphs:
                _paint.IsAntialias = true;
                _paint.Style = op.Width > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
                _paint.StrokeWidth = op.Width;
                _paint.StrokeJoin = SKStrokeJoin.Round;
                canvas.DrawText((SKTextBlob)op.Source!, op.Area.Left, op.Area.Top, _paint);
                break;
            case DrawKind.Image or DrawKind.Blit:
                _paint.ColorFilter = FilterFor(op.Tint);
                canvas.DrawImage((SKImage)op.Source!, op.Area, op.Kind == DrawKind.Image ? Smooth : default, _paint);
                break;
            case DrawKind.PushClip:
                canvas.Save();
                _clip.SetRect(op.Area, op.Width, op.Width);
                canvas.ClipRoundRect(_clip, antialias: op.Width > 0);
                break;
            case DrawKind.PopClip:
                canvas.Restore();
                break;
        }
    }

    private SKColorFilter? FilterFor(Tint tint)
    {
        if (tint == Tint.None)
            return null;
        if (_filters.TryGetValue(tint, out var filter))
            return filter;

        if (_filters.Count == MaxFilters)
        {
            foreach (var old in _filters.Values)
                old.Dispose();
            _filters.Clear();
        }

        return _filters[tint] = tint.CreateFilter();
    }
}
