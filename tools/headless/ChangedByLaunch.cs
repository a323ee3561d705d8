namespace Sambrola.Tools;

/// <summary>The fields of the records that a launch or the clock changes by itself, which no ledger compares.</summary>
public static class ChangedByLaunch
{
    /// <summary>Each field by its name, or by the start of its name where it ends in <c>*</c>, with the reason.</summary>
    public static IReadOnlyList<(string Field, string Reason)> Fields { get; } =
    [
        ("TrackingSaveData.LaunchGameCount", "each launch counts itself"),
        ("TrackingSaveData.AppOpenCountD*", "each launch on the first days after the install counts itself"),
    ];

    public static bool Covers(string field) => Fields.Any(left => left.Field.EndsWith('*')
        ? field.StartsWith(left.Field[..^1], StringComparison.Ordinal)
        : field == left.Field);
}
