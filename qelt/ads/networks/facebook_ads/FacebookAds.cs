/*
 * Adds only the typed banner call; initialization, interstitials and rewarded ads are inherited
 * from the shared per-unit base.
 */
namespace Qelt.Internal;

/// <inheritdoc cref="IFacebookAds"/>
public sealed class FacebookAds(IMessageBridge bridge, ILogger logger, Action destroyer)
    : PerUnitNetworkPlugin("FacebookAds", prefix: "Facebook", "facebook_ads", bridge, logger, destroyer), IFacebookAds
{
    public IBannerAd? CreateBannerAd(string adId, FacebookBannerAdSize adSize) => CreateBanner(adId, adSize);
}
