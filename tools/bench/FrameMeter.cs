using System.Diagnostics;
using SkiaSharp;

namespace Sambrola.Tools;

/// <summary>Paints every frame of a headless game in full, in software, and measures those that it is asked to.</summary>
/// <remarks>
/// A frame counts from the end of the one before, so the clicks in between, and the dialogs that they build, are in it.
/// Only the wait for the workers is not: a real window does not wait for them.
/// </remarks>
internal sealed class FrameMeter : IDisposable
{
    private readonly SKSurface _window;
    private List<Frame>? _frames;
    private long _startTime;
    private long _startBytes;

    public FrameMeter(Vector2 pixels)
    {
        Stage.Current.PixelSize = pixels;
        _window = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        FrameLoop.Current.On(Enum.GetValues<FramePhase>()[^1], EndFrame);
    }

    public SKCanvas Canvas => _window.Canvas;

    /// <summary>The frames that pass while the player does something.</summary>
    public List<Frame> Measure(Action play)
    {
        var frames = _frames = [];
        BeginFrame();
        play();
        _frames = null;
        return frames;
    }

    public void Dispose() => _window.Dispose();

    private void BeginFrame() =>
        (_startTime, _startBytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    private void EndFrame()
    {
        var changed = Stage.Current.NeedsPaint;
        Stage.Current.Paint(Canvas);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - _startBytes;
        _frames?.Add(new Frame(Stopwatch.GetElapsedTime(_startTime).TotalMilliseconds, bytes, changed));
        FrameLoop.Current.Workers.WaitUntilIdle();
        BeginFrame();
    }

    /// <param name="Bytes">What the main thread allocated.</param>
    /// <param name="Changed">Whether a real window would have painted at all.</param>
    public readonly record struct Frame(double Milliseconds, long Bytes, bool Changed);
}
