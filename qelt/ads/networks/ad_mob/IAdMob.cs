namespace Qelt;

/// <summary>The banner sizes of <see cref="IAdMob"/>.</summary>
public enum AdMobBannerAdSize { Normal, Large, Smart, MediumRectangle }

/// <summary>The "ad_mob" network. An id gives the same ad every time, or null if it cannot be had.</summary>
public interface IAdMob : IPlugin
{
    Task<bool> Initialize();

    IBannerAd? CreateBannerAd(string adId, AdMobBannerAdSize adSize);

    IFullScreenAd? CreateAppOpenAd(string adId);

    IFullScreenAd? CreateInterstitialAd(string adId);

    IFullScreenAd? CreateRewardedInterstitialAd(string adId);

    IFullScreenAd? CreateRewardedAd(string adId);
}
