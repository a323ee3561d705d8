/*
 * Starts the plugin with the game id under a time limit in seconds, and maps formats to its create
 * methods.
 */
namespace Qelt.Internal;

/// <summary>The "unity_ads" entry. Its initialisation, late or failed, never holds up the others for long.</summary>
public sealed class UnityAdsConfig(string gameId, int timeOut) : PluginNetworkConfig<IUnityAds>(AdNetwork.UnityAds)
{
    /// <summary>
    /// The most whole seconds whose milliseconds still fit an int: 2147483647 / 1000 = 2147483.
    /// </summary>
    private const int MaxTimeOut = int.MaxValue / 1000;

    /// <summary>
    /// The range is checked here and not while parsing, so a "time_out" of -1 fails Initialize
    /// before the plugin's own initialisation starts.
    /// </summary>
    protected override Task Initialize(IUnityAds plugin) => timeOut is >= 0 and <= MaxTimeOut
        ? Utils.WaitAtMost(timeOut, plugin.Initialize(gameId, testModeEnabled: false))
        : throw new ArgumentException($"Ads configuration: \"time_out\" must be from 0 to {MaxTimeOut} seconds.");

    /// <summary>
    /// Rectangle has no arm, so it ends as a NullBannerAd.
    /// </summary>
    protected override IAd? CreateAd(IUnityAds plugin, AdFormat format, string id) => format switch
    {
        AdFormat.Banner => plugin.CreateBannerAd(id, UnityBannerAdSize.Normal),
        AdFormat.Interstitial => plugin.CreateInterstitialAd(id),
        AdFormat.Rewarded => plugin.CreateRewardedAd(id),
        _ => null,
    };
}
