namespace Sambrola.Tools;

/// <summary>Every act that changes what the player owns. Each feature's file adds its own.</summary>
public static partial class Acts
{
    public static IReadOnlyList<Act> All { get; } = [.. HourlyGift(), .. Shop(), .. Home(), .. Reel(), .. Table().Select(OfferedAtTable), .. Launch()];

    /// <summary>Reads a record from its file, as the next launch would.</summary>
    private static T Saved<T>() where T : Savable, new() => Savable.Loaded<T>();
}
