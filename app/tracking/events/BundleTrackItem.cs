/*
 * Adds an item's name and value to the exchange fields of BundleTrackExchange; the typed result is
 * turned into its tracking string here, because the base takes plain text shared by several result
 * types.
 */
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
    string randomId) : BundleTrackExchange(categoryName, result.ToTrackingString(), sinkType, sourceType, randomId)
{
    [AnalyticsParameter(TrackingParamsKey.ITEM_NAME)]
    public readonly string ItemName = itemName;

    [AnalyticsParameter(TrackingParamsKey.VALUE)]
    public readonly int Value = value;

    public override string EventName => TrackEventName.TRACK_ITEM;
}
