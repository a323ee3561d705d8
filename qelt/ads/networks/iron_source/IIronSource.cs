namespace Qelt;

/// <summary>The banner sizes of <see cref="IIronSource"/>.</summary>
public enum IronSourceBannerAdSize { Banner, Large, Rectangle }

/// <summary>The "iron_source" network: one banner, one interstitial and one rewarded ad, whatever the ids.</summary>
public interface IIronSource : IPlugin
{
    Task<bool> Initialize(string appKey);

    IBannerAd? CreateBannerAd(string adId, IronSourceBannerAdSize adSize);

    IFullScreenAd CreateInterstitialAd(string adId);

    IFullScreenAd CreateRewardedAd(string adId);
}
