using Qelt;

namespace Script.QeltServices.Tracking;

/// <summary>One side of an exchange, the giving or the getting. Both sides carry the same track id.</summary>
public abstract class BundleTrackExchange(
    CategoryKeys categoryName, string result, SinkTypeKeys sinkType, SourceTypeKeys sourceType, string randomId)
    : DynamicAnalyticsEvent
{
    [AnalyticsParameter(TrackingParamsKey.CATEGORY)]
    public readonly string SceneName = categoryName.ToTrackingString();

    [AnalyticsParameter(TrackingParamsKey.ID)]
    public readonly string Id = randomId;

    [AnalyticsParameter(TrackingParamsKey.RESULT)]
    public readonly string Result = result;

    [AnalyticsParameter(TrackingParamsKey.SINK_TYPE)]
    public readonly string SinkType = sinkType.ToTrackingString();

    [AnalyticsParameter(TrackingParamsKey.SOURCE_TYPE)]
    public readonly string SourceType = sourceType.ToTrackingString();
}
