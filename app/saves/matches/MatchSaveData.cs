using System.Text.Json.Serialization;

namespace Game;

/// <summary>What every mode saves of a match: the position and the three opponents.</summary>
public abstract class MatchSaveData
{
    /// <summary>Every player has finished, or the match was given up.</summary>
    [JsonPropertyOrder(0)]
    public bool terminated { get; set; }

    /// <summary>The opponents in seats 1 to 3.</summary>
    [JsonPropertyOrder(2)]
    public GamblerProfileSaveData[]? aiProfiles { get; set; }

    [JsonPropertyOrder(3)]
    public State.SaveData? state { get; set; }

    /// <summary>Nothing is left to resume.</summary>
    internal virtual bool IsEnded => terminated;

    internal virtual void End() => terminated = true;

    /// <summary>Whether play could go on from what was read from the file.</summary>
    internal virtual bool CanResume(PointMode pointMode) =>
        aiProfiles is { Length: Constant.OPPONENT_COUNT }
        && aiProfiles.All(profile => profile is { aiProfileIndex: >= 0 and < Constant.OPPONENT_COUNT })
        && (terminated || SavedPosition.IsPlayable(state, pointMode));
}
