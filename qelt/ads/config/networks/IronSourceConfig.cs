/*
 * Holds the app key until initialisation passes it to the plugin, and maps formats to the plugin's
 * create methods.
 */
namespace Qelt.Internal;

/// <summary>The "iron_source" entry, whose "app_id" is the app key.</summary>
public sealed class IronSourceConfig(string appKey) : PluginNetworkConfig<IIronSource>(AdNetwork.IronSource)
{
    /// <summary>
    /// The base class stores the plugin before it calls this, so CreateAd has one even after a
    /// false answer.
    /// </summary>
    protected override Task Initialize(IIronSource plugin) => plugin.Initialize(appKey);

    protected override IAd? CreateAd(IIronSource plugin, AdFormat format, string id) => format switch
    {
        AdFormat.Banner => plugin.CreateBannerAd(id, IronSourceBannerAdSize.Banner),
        AdFormat.Rectangle => plugin.CreateBannerAd(id, IronSourceBannerAdSize.Rectangle),
        AdFormat.Interstitial => plugin.CreateInterstitialAd(id),
        AdFormat.Rewarded => plugin.CreateRewardedAd(id),
        _ => null,
    };
}
