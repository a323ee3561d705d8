using Qelt;

namespace Script.QeltServices.Tracking;

/// <summary>An item was bought or earned.</summary>
public sealed class BundleTrackItem(
    CategoryKeys categoryName,
    ResultKeys.Item result,
    SinkTypeKeys sinkType,
    SourceTypeKeys sourceType,
    string itemName,
    int value,
    string randomId) : DynamicAnalyticsEvent
{
    [AnalyticsParameter(TrackingParamsKey.CATEGORY)] public readonly string SceneName = categoryName.ToTrackingString();
    [AnalyticsParameter(TrackingParamsKey.ID)] public readonly string Id = randomId;
    [AnalyticsParameter(TrackingParamsKey.RESULT)] public readonly string Result = result.ToTrackingString();
    [AnalyticsParameter(TrackingParamsKey.SINK_TYPE)] public readonly string SinkType = sinkType.ToTrackingString();
    [AnalyticsParameter(TrackingParamsKey.SOURCE_TYPE)] public readonly string SourceType = sourceType.ToTrackingString();
    [AnalyticsParameter(TrackingParamsKey.ITEM_NAME)] public readonly string ItemName = itemName;
    [AnalyticsParameter(TrackingParamsKey.VALUE)] public readonly int Value = value;

    public override string EventName => TrackEventName.TRACK_ITEM;
}
