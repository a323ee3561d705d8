namespace Sambrola.Staging;

/// <summary>What a node inherits from its ancestors when it is painted. The matrix leads to the window's pixels.</summary>
internal readonly record struct PaintState(Matrix3x2 Matrix, float Alpha, float Brightness, bool Grey);
