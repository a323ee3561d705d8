/*
 * Draws a track and, above zero, a fill over it whose width follows the clamped value.
 */
namespace Sambrola.Staging;

/// <summary>The theme's bar, filled from the left.</summary>
public class ProgressBar : Node
{
    public ProgressBar() => this.Sized(320, 24);

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set => Set(ref field, Math.Clamp(value, 0, 1)); }

    protected override void Paint(Painter painter)
    {
        var area = Rect;
        painter.DrawSprite(Theme.Art["bar-track"], area, Color.White);
        if (Value > 0)
        {
            // Starts at the bar's height, so a tiny value still shows a square: at 320 by 24, a
            // half gives 172.
            var width = MathF.Round(float.Lerp(area.Height, area.Width, Value));
            painter.DrawSprite(Theme.Art["bar-fill"], area with { Size = new Vector2(width, area.Height) }, Color.White);
        }
    }
}
