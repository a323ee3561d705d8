/*
 * Describes one moment of an ad's showing: ShowTracked sends it with Start before the ad is shown,
 * then again with the converted outcome under the same category and format.
 */
using Qelt;

namespace Script.QeltServices.Tracking;

/// <summary>An ad was asked for, or its showing ended.</summary>
public sealed class BundleTrackAd(CategoryKeys category, AdFormatKeys adFormat, ResultKeys.AdResult adResult)
    : DynamicAnalyticsEvent
{
    [AnalyticsParameter(TrackingParamsKey.CATEGORY)]
    public readonly string Category = category.ToTrackingString();

    [AnalyticsParameter(TrackingParamsKey.AD_FORMAT)]
    public readonly string AdFormat = adFormat.ToTrackingString();

    [AnalyticsParameter(TrackingParamsKey.AD_RESULT)]
    public readonly string AdResult = adResult.ToTrackingString();

    public override string EventName => TrackEventName.TRACK_AD;
}
