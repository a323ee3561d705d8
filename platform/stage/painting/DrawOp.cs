namespace Sambrola.Staging;

/// <summary>One step of painting a frame. Equal steps make equal pixels, so two frames can be compared.</summary>
/// <param name="Area">What is filled, covered or clipped to, in the matrix's space; for glyphs, their origin.</param>
/// <param name="Bounds">The pixels that it may touch.</param>
/// <param name="Width">The radius of the corners, or the width of the glyphs' stroke.</param>
/// <param name="Source">The image or the glyphs.</param>
internal readonly record struct DrawOp(
    DrawKind Kind,
    SKMatrix Matrix,
    SKRect Area,
    SKRectI Bounds,
    SKColor Color = default,
    float Width = 0,
    SKObject? Source = null,
    Tint Tint = default);

internal enum DrawKind { Fill, Glyphs, Image, Blit, PushClip, PopClip }
