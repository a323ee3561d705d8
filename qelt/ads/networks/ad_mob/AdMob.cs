/*
 * Offers this network's ads by passing an id and a kind to the shared per-unit base, which also
 * supplies the interface members not defined here.
 */
namespace Qelt.Internal;

/// <inheritdoc cref="IAdMob"/>
public sealed class AdMob : PerUnitNetworkPlugin, IAdMob
{
    public AdMob(IMessageBridge bridge, ILogger logger, Action destroyer)
        : base("AdMob", prefix: "AdMob", "ad_mob", bridge, logger, destroyer) => Debug("constructor");

    public IBannerAd? CreateBannerAd(string adId, AdMobBannerAdSize adSize) => CreateBanner(adId, adSize);

    /// <summary>
    /// Passes a fixed close rule, while the rewarded interstitial below is judged by its reward.
    /// </summary>
    public IFullScreenAd? CreateAppOpenAd(string adId) =>
        CreateFullScreenAd("AppOpenAd", adId, CloseResult.AlwaysCompleted);

    public IFullScreenAd? CreateRewardedInterstitialAd(string adId) =>
        CreateFullScreenAd("RewardedInterstitialAd", adId, CloseResult.ByReward);
}
