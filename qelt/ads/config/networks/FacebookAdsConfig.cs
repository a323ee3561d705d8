/*
 * Starts the Facebook plugin and maps formats to its create methods, with banner and rectangle
 * told apart by size.
 */
namespace Qelt.Internal;

/// <summary>The "facebook_ads" entry.</summary>
public sealed class FacebookAdsConfig() : PluginNetworkConfig<IFacebookAds>(AdNetwork.FacebookAds)
{
    protected override Task Initialize(IFacebookAds plugin) => plugin.Initialize();

    /// <summary>
    /// AppOpen and RewardedInterstitial reach the last arm, and the base class turns that null into
    /// a NullFullScreenAd.
    /// </summary>
    protected override IAd? CreateAd(IFacebookAds plugin, AdFormat format, string id) => format switch
    {
        AdFormat.Banner => plugin.CreateBannerAd(id, FacebookBannerAdSize.BannerHeight50),
        AdFormat.Rectangle => plugin.CreateBannerAd(id, FacebookBannerAdSize.RectangleHeight250),
        AdFormat.Interstitial => plugin.CreateInterstitialAd(id),
        AdFormat.Rewarded => plugin.CreateRewardedAd(id),
        _ => null,
    };
}
