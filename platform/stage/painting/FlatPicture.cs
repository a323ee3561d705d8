namespace Sambrola.Staging;

/// <summary>A node and its children painted at rest into one picture, which is kept up to date where they change.</summary>
internal sealed class FlatPicture : IDisposable
{
    private readonly FrameDiff _diff = new();
    private SKBitmap? _pixels;
    private List<DrawOp> _steps = [];
    private List<DrawOp> _lastSteps = [];

    /// <summary>The steps that paint the picture, in the window's pixels at rest. The next frame's go here.</summary>
    public List<DrawOp> Steps => _steps;

    /// <summary>The window's pixels that the picture holds.</summary>
    public SKRectI Bounds { get; private set; }

    /// <summary>The picture as the last update left it: a new image whenever that changed it.</summary>
    public SKImage? Image { get; private set; }

    public long LastUsed { get; set; }

    /// <summary>Starts a frame's steps, keeping the last ones to compare.</summary>
    public void Begin()
    {
        (_steps, _lastSteps) = (_lastSteps, _steps);
        _steps.Clear();
    }

    /// <summary>Has what differs from the last frame's steps painted, all of it if the bounds have changed.</summary>
    public void Update(PixelWork work)
    {
        var bounds = BoundsOf(_steps);
        List<SKRectI> parts = [bounds];
        if (bounds != Bounds || _pixels is null)
        {
            Dispose();
            Bounds = bounds;
            if (bounds.Width <= 0 || bounds.Height <= 0)
                return;
            // Painted whole below, on a clear ground.
            _pixels = PixelWork.Unwritten(new SKImageInfo(bounds.Width, bounds.Height));
        }
        else
        {
            parts = [.. _diff.Between(_lastSteps, _steps)];
            if (parts.Count == 0)
                return;
        }

        // The last image is never drawn again, but a new one tells the frame's comparison that the picture changed.
        Image?.Dispose();
        using (var view = _pixels.PeekPixels())
            Image = SKImage.FromPixels(view);
        var (pixels, steps) = (_pixels, _steps);
        work.AddComposing(() =>
        {
            Renderer.RenderPicture(pixels, steps, [.. parts.Select(part => SKRectI.Intersect(part, bounds))], bounds.Location);
        });
    }

    public void Dispose()
    {
        Image?.Dispose();
        _pixels?.Dispose();
        (Image, _pixels) = (null, null);
    }

    private static SKRectI BoundsOf(List<DrawOp> steps)
    {
        var bounds = SKRectI.Empty;
        foreach (var step in steps)
        {
            if (step.Kind is DrawKind.PushClip or DrawKind.PopClip)
                continue;
            bounds = bounds.IsEmpty ? step.Bounds : SKRectI.Union(bounds, step.Bounds);
        }

        return bounds;
    }
}
