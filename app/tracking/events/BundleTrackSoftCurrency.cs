/*
 * Adds an amount of currency to the exchange fields of BundleTrackExchange.
 */
using Qelt;

namespace Script.QeltServices.Tracking;

/// <summary>Chips, coins or keys were spent or gained.</summary>
public sealed class BundleTrackSoftCurrency(
    CategoryKeys categoryName,
    ResultKeys.SoftCurrency result,
    SinkTypeKeys sinkType,
    SourceTypeKeys sourceType,
    long value,
    string randomId) : BundleTrackExchange(categoryName, result.ToTrackingString(), sinkType, sourceType, randomId)
{
    /// <summary>
    /// A long, unlike the int of the item and purchase events, so an amount above 2,147,483,647
    /// keeps its value.
    /// </summary>
    [AnalyticsParameter(TrackingParamsKey.VALUE)]
    public readonly long Value = value;

    public override string EventName => TrackEventName.TRACK_SOFT_CURRENCY;
}
