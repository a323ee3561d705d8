namespace Qelt;

/// <summary>The banner sizes of <see cref="IUnityAds"/>.</summary>
public enum UnityBannerAdSize { Normal }

/// <summary>The "unity_ads" network. An id gives the same full-screen ad every time, of its first kind.</summary>
public interface IUnityAds : IPlugin
{
    Task<bool> Initialize(string gameId, bool testModeEnabled);

    IBannerAd? CreateBannerAd(string adId, UnityBannerAdSize adSize);

    IFullScreenAd CreateInterstitialAd(string adId);

    IFullScreenAd CreateRewardedAd(string adId);
}
