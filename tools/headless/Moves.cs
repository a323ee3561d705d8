using System.Text.Json;

namespace Sambrola.Tools;

/// <summary>Tells one move of a match from the next, by the engine's position as it stands.</summary>
public static class Moves
{
    private static readonly JsonSerializerOptions PositionJson = new() { IncludeFields = true };

    /// <summary>The position of the match at the table, or null away from it.</summary>
    public static string? Position() => ServiceLocator.GetService<ZandorController>()?.State is { } state
        ? JsonSerializer.Serialize(state.ExportSaveData(), PositionJson)
        : null;

    /// <summary>Calls back before the first write of each commit whose position differs from the last commit's.</summary>
    public static void FollowCommits(Action movedSince)
    {
        string? last = null;
        DataFolder.Current.Committing = _ =>
        {
            var position = Position();
            if (last is not null && position is not null && position != last)
                movedSince();
            last = position ?? last;
        };
    }
}
