/*
 * Reports a pressed button, turning the category and the button into their tracking strings once,
 * at construction, so that the fields hold plain text.
 */
using Qelt;

namespace Script.QeltServices.Tracking;

/// <summary>A button was pressed.</summary>
public sealed class BundleTrackClick(CategoryKeys categoryName, ButtonName buttonName) : DynamicAnalyticsEvent
{
    [AnalyticsParameter(TrackingParamsKey.CATEGORY)]
    public readonly string SceneName = categoryName.ToTrackingString();

    [AnalyticsParameter(TrackingParamsKey.BUTTON_NAME)]
    public readonly string ButtonName = buttonName.ToTrackingString();

    public override string EventName => TrackEventName.TRACK_CLICK;
}
