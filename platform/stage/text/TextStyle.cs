namespace Sambrola.Staging;

/// <summary>How a text looks. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(SKTypeface Font, float Size, Color Color)
{
    public Color OutlineColor { get; init; }

    /// <summary>The outline's thickness as a fraction of the size; 0 for none.</summary>
    public float Outline { get; init; }

    /// <summary>How far a shadow in the outline's colour falls below the letters, as a fraction of the size.</summary>
    public float Drop { get; init; }

    /// <summary>The distance between lines as a multiple of the size, with room for stacked accents.</summary>
    public float LineHeight { get; init; } = 1.32f;
}
