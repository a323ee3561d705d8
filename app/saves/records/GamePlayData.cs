/*
 * Keeps counters that are stored under their property names, so a renamed one would load as 0.
 */
using System.Text.Json.Serialization;

namespace Game;

/// <summary>The play statistics.</summary>
public sealed class GamePlayData : Savable
{
    public int WinCount { get; set; }
    public int LoseCount { get; set; }
    public int ChopTwoCount { get; set; }
    public int InstantWinCount { get; set; }
    public int CasinoModePlayedCount { get; set; }
    public int CountCardModePlayedCount { get; set; }
    public int ScoreModePlayedCount { get; set; }

    /// <summary>
    /// Summed on each read and kept out of the file.
    /// </summary>
    [JsonIgnore]
    public int MatchCount => CasinoModePlayedCount + CountCardModePlayedCount + ScoreModePlayedCount;
}
