namespace Sambrola.Staging;

/// <summary>What painting spends its time on, as the benchmark's print of slow frames names it.</summary>
public enum PaintCost
{
    /// <summary>Walking the tree and noting its steps, all that follows up to the carrying out included.</summary>
    Record,

    /// <summary>Drawing, side by side, what the steps lack: rasters of sprites, and stamps of tinted or turned ones.</summary>
    Rasterise,

    /// <summary>Reading an SVG file into vectors, within rasterising.</summary>
    ParseSvg,

    /// <summary>Painting flat pictures where they changed, side by side. Their steps count among the parts of <see cref="Render"/>.</summary>
    Flats,

    /// <summary>Carrying out the steps, all that follows included.</summary>
    Render,

    /// <summary>Filled glyphs.</summary>
    Glyphs,

    /// <summary>Stroked glyphs: outlines and their drop shadows.</summary>
    Outlines,

    /// <summary>Images drawn at another size or turned.</summary>
    Resampled,

    /// <summary>Images copied pixel for pixel, tinted or not.</summary>
    Blits,

    /// <summary>Filled rectangles, rounded or not.</summary>
    Fills,

    /// <summary>Clips, pushed and popped.</summary>
    Clips,

    /// <summary>Breaking texts into lines and measuring them.</summary>
    TextLayout,

    /// <summary>Turning a run of text into glyphs.</summary>
    Shaping,
}
