namespace Qelt;

/// <summary>The banner sizes of <see cref="IFacebookAds"/>.</summary>
public enum FacebookBannerAdSize { BannerHeight50, BannerHeight90, Interstitial, RectangleHeight250 }

/// <summary>The "facebook_ads" network. An id gives the same ad every time, or null if it cannot be had.</summary>
public interface IFacebookAds : IPlugin
{
    Task<bool> Initialize();

    IBannerAd? CreateBannerAd(string adId, FacebookBannerAdSize adSize);

    IFullScreenAd? CreateInterstitialAd(string adId);

    IFullScreenAd? CreateRewardedAd(string adId);
}
