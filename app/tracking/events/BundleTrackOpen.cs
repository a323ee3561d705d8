/*
 * Reports a shown screen or dialog; the category's tracking string is the one parameter declared
 * here.
 */
using Qelt;

namespace Script.QeltServices.Tracking;

/// <summary>A screen or a dialog was shown.</summary>
public sealed class BundleTrackOpen(CategoryKeys categoryName) : DynamicAnalyticsEvent
{
    [AnalyticsParameter(TrackingParamsKey.CATEGORY)]
    public readonly string SceneName = categoryName.ToTrackingString();

    public override string EventName => TrackEventName.TRACK_OPEN;
}
