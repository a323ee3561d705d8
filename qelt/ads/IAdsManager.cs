namespace Qelt;

/// <summary>The app's four ads. They are the same objects before, during and after initialisation.</summary>
[Service("QeltIAdsManager")]
public interface IAdsManager : IService
{
    IBannerAd BannerAd { get; }
    IBannerAd RectangleAd { get; }
    IFullScreenAd InterstitialAd { get; }
    IFullScreenAd RewardedAd { get; }
}
