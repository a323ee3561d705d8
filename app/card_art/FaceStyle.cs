using SkiaSharp;

namespace Game;

/// <summary>How the parts in one style's atlas are put together into faces.</summary>
internal sealed record FaceStyle(string AtlasPath)
{
    public required FaceIndex Index { get; init; }
    public required SKColor Red { get; init; }
    public required SKColor Black { get; init; }

    /// <summary>The colour of the court figures' clothes: hearts, diamonds, clubs, spades.</summary>
    public required SKColor[] Dyes { get; init; }

    /// <summary>The pips of a number card, by its number.</summary>
    public required Func<int, IEnumerable<Pip>> Pips { get; init; }

    public required Pip AcePip { get; init; }

    /// <summary>Whether the index and the court figure are repeated upside down.</summary>
    public bool IsMirrored { get; init; }
}
