/*
 * Starts the AdMob plugin and maps each format to one of its create methods. Banner and rectangle
 * share a method and differ only in the size passed.
 */
namespace Qelt.Internal;

/// <summary>The "ad_mob" entry: it serves every format.</summary>
public sealed class AdMobConfig() : PluginNetworkConfig<IAdMob>(AdNetwork.AdMob)
{
    protected override Task Initialize(IAdMob plugin) => plugin.Initialize();

    /// <summary>
    /// A null, whether from the plugin or the last arm, makes the base class fall back to the
    /// format's null ad.
    /// </summary>
    protected override IAd? CreateAd(IAdMob plugin, AdFormat format, string id) => format switch
    {
        AdFormat.Banner => plugin.CreateBannerAd(id, AdMobBannerAdSize.Normal),
        AdFormat.Rectangle => plugin.CreateBannerAd(id, AdMobBannerAdSize.MediumRectangle),
        AdFormat.AppOpen => plugin.CreateAppOpenAd(id),
        AdFormat.Interstitial => plugin.CreateInterstitialAd(id),
        AdFormat.RewardedInterstitial => plugin.CreateRewardedInterstitialAd(id),
        AdFormat.Rewarded => plugin.CreateRewardedAd(id),
        _ => null,
    };
}
