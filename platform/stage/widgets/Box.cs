namespace Sambrola.Staging;

/// <summary>A rectangle of one colour: a dim layer, a fade, a rule.</summary>
public class Box : Graphic
{
    public Box(Color color) => Color = color;

    public float CornerRadius { get; set => Set(ref field, value); }

    protected override void Paint(Painter painter) => painter.FillRect(Rect, Color, CornerRadius);
}
