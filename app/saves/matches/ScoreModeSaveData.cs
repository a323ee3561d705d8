using System.Text.Json.Serialization;

namespace Game;

/// <summary>The Score mode's saved series: its latest match and the running totals.</summary>
public sealed class ScoreModeSaveData : MatchSaveData
{
    /// <summary>Somebody has reached the target, or the series was given up.</summary>
    [JsonPropertyOrder(1)]
    public bool gameOver { get; set; }

    /// <summary>The running totals, by seat.</summary>
    [JsonPropertyOrder(4)]
    public int[]? points { get; set; }

    /// <summary>The target; 0 or less for an endless series.</summary>
    [JsonPropertyOrder(5)]
    public int maxPoint { get; set; }

    internal override bool IsEnded => gameOver;

    internal override void End() => terminated = gameOver = true;

    internal override bool CanResume(PointMode pointMode) =>
        points is { Length: Constant.SEAT_COUNT } && base.CanResume(pointMode);
}
