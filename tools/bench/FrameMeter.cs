using System.Diagnostics;
using SkiaSharp;

namespace Sambrola.Tools;

/// <summary>Paints the frames of a headless game in software as a real window does, and measures those that it is asked to.</summary>
/// <remarks>
/// The first frame is painted whole, the others where they changed, and those parts are copied to a screen.
/// A frame counts from the end of the one before, so the clicks in between, and the dialogs that they build, are in it.
/// Only the wait for the workers is not: a real window does not wait for them.
/// </remarks>
internal sealed class FrameMeter : IDisposable
{
    private static readonly FramePhase[] Phases = Enum.GetValues<FramePhase>();

    private readonly SKSurface _window;
    private readonly SKSurface _screen;
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private bool _painted;
    private readonly double[] _phaseEnds = new double[Phases.Length];
    private List<Frame>? _frames;
    private long _startTime;
    private long _startBytes;

    /// <param name="breakdowns">Whether each frame also tells what it spent its time on.</param>
    public FrameMeter(Vector2 pixels, bool breakdowns = false)
    {
        Stage.Current.PixelSize = pixels;
        _window = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        _screen = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        PaintCosts.IsOn = breakdowns;
        foreach (var phase in Phases[..^1])
            FrameLoop.Current.On(phase, () => _phaseEnds[(int)phase] = Stopwatch.GetElapsedTime(_startTime).TotalMilliseconds);
        FrameLoop.Current.On(Phases[^1], EndFrame);
    }

    /// <summary>A canvas of the window's size on which others may draw, apart from what the window keeps.</summary>
    public SKCanvas Canvas => _screen.Canvas;

    /// <summary>The frames that pass while the player does something.</summary>
    public List<Frame> Measure(Action play)
    {
        var frames = _frames = [];
        BeginFrame();
        play();
        _frames = null;
        return frames;
    }

    public void Dispose()
    {
        PaintCosts.IsOn = false;
        _window.Dispose();
        _screen.Dispose();
        _copy.Dispose();
    }

    private void BeginFrame()
    {
        PaintCosts.Take();
        (_startTime, _startBytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
    }

    private void EndFrame()
    {
        _phaseEnds[^1] = Stopwatch.GetElapsedTime(_startTime).TotalMilliseconds;
        var changed = Stage.Current.NeedsPaint;
        Present();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - _startBytes;
        var milliseconds = Stopwatch.GetElapsedTime(_startTime).TotalMilliseconds;
        _frames?.Add(new Frame(milliseconds, bytes, changed, PaintCosts.IsOn ? Breakdown() : null));
        FrameLoop.Current.Workers.WaitUntilIdle();
        BeginFrame();
    }

    /// <summary>What the software window does with a frame: paints its changes, and copies them to the screen.</summary>
    private void Present()
    {
        IReadOnlyList<SKRectI> parts = [_window.Canvas.DeviceClipBounds];
        if (_painted)
            parts = Stage.Current.PaintChanges(_window);
        else
            Stage.Current.Paint(_window);
        _painted = true;

        using var pixels = _window.PeekPixels();
        foreach (var part in parts)
        {
            using var changed = pixels.ExtractSubset(part);
            using var image = SKImage.FromPixels(changed);
            _screen.Canvas.DrawImage(image, part.Left, part.Top, default, _copy);
        }
    }

    private Breakdown Breakdown()
    {
        var phases = new double[Phases.Length];
        for (var i = 0; i < phases.Length; i++)
            phases[i] = _phaseEnds[i] - (i == 0 ? 0 : _phaseEnds[i - 1]);
        return new Breakdown(phases, PaintCosts.Take());
    }

    /// <param name="Bytes">What the main thread allocated.</param>
    /// <param name="Changed">Whether a real window would have painted at all.</param>
    /// <param name="Costs">What it spent its time on, if that was asked for.</param>
    public readonly record struct Frame(double Milliseconds, long Bytes, bool Changed, Breakdown? Costs);
}

/// <summary>Where a frame's time went: each phase of the loop (posted work with the clicks before it), then painting.</summary>
internal sealed record Breakdown(double[] Phases, (PaintCost Cost, double Milliseconds, int Count)[] Paint)
{
    public override string ToString()
    {
        var phases = Enum.GetValues<FramePhase>().Select(phase => (Name: phase.ToString().ToLowerInvariant(), Ms: Phases[(int)phase]));
        var parts = phases.Where(phase => phase.Ms >= 0.1).Select(phase => $"{phase.Name} {phase.Ms:0.0}");
        var text = Paint.SkipWhile(cost => cost.Cost != PaintCost.TextLayout).Where(cost => cost.Milliseconds >= 0.1).Select(Named);
        return $"{string.Join(", ", parts)}; {Of(PaintCost.Record, PaintCost.Render)}; "
            + $"{Of(PaintCost.Render, PaintCost.TextLayout)}; {string.Join(", ", text)}";
    }

    /// <summary>One cost of painting, with those after it up to the next given, as its parts.</summary>
    private string Of(PaintCost whole, PaintCost? next)
    {
        var inner = Paint.SkipWhile(cost => cost.Cost != whole).Skip(1).TakeWhile(cost => cost.Cost != next);
        var parts = inner.Where(cost => cost.Milliseconds >= 0.1)
            .Select(Named);
        return $"{whole.ToString().ToLowerInvariant()} {Paint[(int)whole].Milliseconds:0.0} ({string.Join(", ", parts)})";
    }

    private static string Named((PaintCost Cost, double Milliseconds, int Count) cost) =>
        $"{cost.Cost.ToString().ToLowerInvariant()} {cost.Milliseconds:0.0} ×{cost.Count}";
}
