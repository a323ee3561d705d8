namespace Sambrola.Staging;

/// <summary>A node that draws something in a colour.</summary>
public abstract class Graphic : Node
{
    /// <summary>Multiplies the graphic's own colours; its children are not affected.</summary>
    public Color Color { get; set => Set(ref field, value); } = Color.White;
}
