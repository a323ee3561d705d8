/*
 * Reports a step in a match's life, with the category, outcome and game mode turned into tracking
 * strings at construction.
 */
using Qelt;

namespace Script.QeltServices.Tracking;

/// <summary>A match began, ended or was left; the level is the match number.</summary>
public sealed class BundleTrackPlay(CategoryKeys categoryName, ResultKeys.Play result, GameModeKeys gameMode, int level)
    : DynamicAnalyticsEvent
{
    [AnalyticsParameter(TrackingParamsKey.CATEGORY)]
    public readonly string SceneName = categoryName.ToTrackingString();

    /// <summary>
    /// Goes out under level_result, not under the result key that the reward and exchange events
    /// use.
    /// </summary>
    [AnalyticsParameter(TrackingParamsKey.LEVEL_RESULT)]
    public readonly string LevelResult = result.ToTrackingString();

    [AnalyticsParameter(TrackingParamsKey.GAME_MODE)]
    public readonly string GameMode = gameMode.ToTrackingString();

    [AnalyticsParameter(TrackingParamsKey.LEVEL)]
    public readonly int Level = level;

    public override string EventName => TrackEventName.TRACK_PLAY;
}
