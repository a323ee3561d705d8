namespace Sambrola.Staging;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The point at these fractions of the width and the height, from the bottom left corner.</summary>
    public Vector2 PointAt(Vector2 fractions) => Min + Size * fractions;

    public Rect Shrink(Insets insets) => new(Min + new Vector2(insets.Left, insets.Bottom), Size - insets.Total);
}
