using Qelt;

namespace Script.QeltServices;

/// <summary>The game's one entry to advertising. A VIP player is spared banners and interstitials.</summary>
public sealed partial class ManagerAdmob
{
    private IAdsManager? _adsManager;
    private bool _initialized;

    private static bool IsVip => VipData.Data.VipActivated;

    /// <summary>Builds the ads from their configuration text; one that cannot be read fails the task.</summary>
    public async Task Init(string config)
    {
        _adsManager = new DefaultAdsManager(config);
        SetBannerSize(BannerType.Rectangle);
        SetBannerSize(BannerType.Normal);
        _initialized = await _adsManager.Initialize();

        TrackClicks(_adsManager.BannerAd, AdFormatKeys.Banner);
        TrackClicks(_adsManager.InterstitialAd, AdFormatKeys.Interstitial);
        TrackClicks(_adsManager.RewardedAd, AdFormatKeys.Rewarded);
    }

    private static void TrackClicks(IAd ad, AdFormatKeys format) =>
        ad.AddObserver(new AdObserver { OnClicked = () => TrackMonetizationHelper.TrackClickAdCount(format) });
}
