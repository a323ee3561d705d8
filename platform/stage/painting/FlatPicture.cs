namespace Sambrola.Staging;

/// <summary>A node and its children painted at rest into one picture, which is kept up to date where they change.</summary>
internal sealed class FlatPicture : IDisposable
{
    private readonly Renderer _renderer = new();
    private readonly FrameDiff _diff = new();
    private SKSurface? _surface;
    private List<DrawOp> _steps = [];
    private List<DrawOp> _lastSteps = [];

    /// <summary>The steps that paint the picture, in the window's pixels at rest. The next frame's go here.</summary>
    public List<DrawOp> Steps => _steps;

    /// <summary>The window's pixels that the picture holds.</summary>
    public SKRectI Bounds { get; private set; }

    public SKImage? Image { get; private set; }

    public long LastUsed { get; set; }

    /// <summary>Starts a frame's steps, keeping the last ones to compare.</summary>
    public void Begin()
    {
        (_steps, _lastSteps) = (_lastSteps, _steps);
        _steps.Clear();
    }

    /// <summary>Paints what differs from the last frame's steps: all of it if the bounds have changed.</summary>
    public void Update()
    {
        var bounds = BoundsOf(_steps);
        if (bounds != Bounds || _surface is null)
        {
            Dispose();
            Bounds = bounds;
            if (bounds.Width <= 0 || bounds.Height <= 0)
                return;
            _surface = SKSurface.Create(new SKImageInfo(bounds.Width, bounds.Height));
            Paint([bounds]);
            return;
        }

        var parts = _diff.Between(_lastSteps, _steps);
        if (parts.Count > 0)
            Paint(parts);
    }

    public void Dispose()
    {
        Image?.Dispose();
        _surface?.Dispose();
        (Image, _surface) = (null, null);
    }

    private void Paint(List<SKRectI> parts)
    {
        using var cost = PaintCosts.Of(PaintCost.Flats);
        // The picture that the last frame drew goes first, so that Skia need not copy the surface to keep it.
        Image?.Dispose();
        foreach (var part in parts)
            _renderer.RenderPicture(_surface!.Canvas, _steps, SKRectI.Intersect(part, Bounds), Bounds.Location);
        Image = _surface!.Snapshot();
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
