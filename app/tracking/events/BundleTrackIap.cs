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
    string randomId) : BundleTrackExchange(categoryName, result.ToTrackingString(), sinkType, sourceType, randomId)
{
    [AnalyticsParameter(TrackingParamsKey.IAP_NAME)]
    public readonly string IapName = iapName;

    [AnalyticsParameter(TrackingParamsKey.VALUE)]
    public readonly int Value = value;

    public override string EventName => TrackEventName.TRACK_IAP;
}
