using Qelt;

namespace Script.QeltServices.Tracking;

/// <summary>One side of a store purchase: the money paid or the coins bought.</summary>
public sealed class BundleTrackIap(
    CategoryKeys categoryName,
    ResultKeys.IAP result,
    SinkTypeKeys sinkType,
    SourceTypeKeys sourceType,
    string iapName,
    int value,
    string randomId) : DynamicAnalyticsEvent
{
    [AnalyticsParameter(TrackingParamsKey.CATEGORY)] public readonly string SceneName = categoryName.ToTrackingString();
    [AnalyticsParameter(TrackingParamsKey.ID)] public readonly string Id = randomId;
    [AnalyticsParameter(TrackingParamsKey.RESULT)] public readonly string Result = result.ToTrackingString();
    [AnalyticsParameter(TrackingParamsKey.SINK_TYPE)] public readonly string SinkType = sinkType.ToTrackingString();
    [AnalyticsParameter(TrackingParamsKey.SOURCE_TYPE)] public readonly string SourceType = sourceType.ToTrackingString();
    [AnalyticsParameter(TrackingParamsKey.IAP_NAME)] public readonly string IapName = iapName;
    [AnalyticsParameter(TrackingParamsKey.VALUE)] public readonly int Value = value;

    public override string EventName => TrackEventName.TRACK_IAP;
}
