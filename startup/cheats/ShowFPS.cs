/*
 * Refreshes a label each frame from a running average of the unscaled frame time.
 */
namespace Sambrola.Startup;

/// <summary>The smoothed frame time and frame rate, along the bottom of the window.</summary>
public sealed class ShowFPS : Node
{
    private const float Smoothing = 0.1f;

    private readonly Label _label = new(Theme.Light with { Color = Color.White, LineHeight = 1 });
    private float _deltaTime;

    public ShowFPS()
    {
        this.CoverWindow().With(_label.Pin(Anchor.BottomLeft));
        EveryFrame(Refresh);
    }

    private void Refresh()
    {
        var stage = Stage.Current;
        // Two percent of the window's height, at least one pixel: 1080 gives 21.
        var fontPixels = Math.Max(1, (int)stage.PixelSize.Y * 2 / 100);
        // Moves a tenth of the way to the newest frame time, starting from zero: steady 33.3 ms
        // frames show 3.3, then 6.3.
        _deltaTime += (GameTime.Current.UnscaledDelta - _deltaTime) * Smoothing;
        _label.Style = _label.Style with { Size = fontPixels / stage.PixelsPerUnit };
        _label.Text = $"{_deltaTime * 1000:0.0} ms ({1 / _deltaTime:0.} fps)";
    }
}
