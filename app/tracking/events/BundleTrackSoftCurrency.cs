using Qelt;

namespace Script.QeltServices.Tracking;

/// <summary>Chips, coins or keys were spent or gained.</summary>
public sealed class BundleTrackSoftCurrency(
    CategoryKeys categoryName,
    ResultKeys.SoftCurrency result,
    SinkTypeKeys sinkType,
    SourceTypeKeys sourceType,
    long value,
    string randomId) : DynamicAnalyticsEvent
{
    [AnalyticsParameter(TrackingParamsKey.CATEGORY)] public readonly string SceneName = categoryName.ToTrackingString();
    [AnalyticsParameter(TrackingParamsKey.ID)] public readonly string Id = randomId;
    [AnalyticsParameter(TrackingParamsKey.RESULT)] public readonly string Result = result.ToTrackingString();
    [AnalyticsParameter(TrackingParamsKey.SINK_TYPE)] public readonly string SinkType = sinkType.ToTrackingString();
    [AnalyticsParameter(TrackingParamsKey.SOURCE_TYPE)] public readonly string SourceType = sourceType.ToTrackingString();
    [AnalyticsParameter(TrackingParamsKey.VALUE)] public readonly long Value = value;

    public override string EventName => TrackEventName.TRACK_SOFT_CURRENCY;
}
