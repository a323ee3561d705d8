/*
 * Reports a claimed reward with its category, result and name as tracking strings. It does not
 * derive from BundleTrackExchange, so it declares no track id, sink or source to tie it to another
 * event.
 */
using Qelt;

namespace Script.QeltServices.Tracking;

/// <summary>A reward was claimed.</summary>
public sealed class BundleTrackReward(CategoryKeys categoryName, ResultKeys.Reward result, RewardName rewardName)
    : DynamicAnalyticsEvent
{
    [AnalyticsParameter(TrackingParamsKey.CATEGORY)]
    public readonly string SceneName = categoryName.ToTrackingString();

    [AnalyticsParameter(TrackingParamsKey.RESULT)]
    public readonly string Result = result.ToTrackingString();

    [AnalyticsParameter(TrackingParamsKey.REWARD_NAME)]
    public readonly string RewardName = rewardName.ToTrackingString();

    public override string EventName => TrackEventName.TRACK_REWARD;
}
