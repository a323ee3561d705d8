/*
 * Maps the configuration's words to enum values and supplies the fallback ads. The parsers match
 * exactly, case included, and send null or any other text to the Null member. CreateNullAd picks a
 * class by format because SingleInstanceConfig casts the ad to the banner or full-screen
 * interface.
 */
namespace Qelt.Internal;

/// <summary>The words of the ads configuration. An unknown word is no error: it names nothing.</summary>
public static class AdsConfigUtils
{
    /// <summary>
    /// "ad_mob" gives AdMob, while "AdMob" falls to Null.
    /// </summary>
    public static AdNetwork ParseNetwork(string? text) => text switch
    {
        "ad_mob" => AdNetwork.AdMob,
        "facebook_ads" => AdNetwork.FacebookAds,
        "iron_source" => AdNetwork.IronSource,
        "unity_ads" => AdNetwork.UnityAds,
        _ => AdNetwork.Null,
    };

    /// <summary>
    /// A Null result leads AdConfig to a NullAdConfig, so the entry serves no real format.
    /// </summary>
    public static AdFormat ParseFormat(string? text) => text switch
    {
        "banner" => AdFormat.Banner,
        "rect" => AdFormat.Rectangle,
        "app_open" => AdFormat.AppOpen,
        "interstitial" => AdFormat.Interstitial,
        "rewarded_interstitial" => AdFormat.RewardedInterstitial,
        "rewarded" => AdFormat.Rewarded,
        _ => AdFormat.Null,
    };

    /// <summary>The null ad of a format's kind.</summary>
    public static IAd CreateNullAd(AdFormat format) => format switch
    {
        AdFormat.Banner or AdFormat.Rectangle => new NullBannerAd(),
        AdFormat.AppOpen or AdFormat.Interstitial or AdFormat.RewardedInterstitial or AdFormat.Rewarded =>
            new NullFullScreenAd(),
        AdFormat.Null => new NullAd(),
        _ => throw new ArgumentOutOfRangeException(nameof(format), format, "Not an ad format."),
    };
}
