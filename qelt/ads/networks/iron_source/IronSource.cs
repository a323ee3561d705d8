/*
 * Runs a network with one interstitial and one rewarded ad object, each made on first request and
 * then kept. Calls go out over the bridge, and events come back to the handlers set in the
 * constructor, which pass them to the raw ads. Those ads call back into this class to query, load
 * and show, and end a show by resolving the Displayer they share with it.
 */
namespace Qelt.Internal;

/// <inheritdoc cref="IIronSource"/>
public sealed class IronSource : AdNetworkPlugin, IIronSource
{
    /// <summary>
    /// Null until the first create call. Events that come earlier are dropped, except a close,
    /// which still has to end a waiting show.
    /// </summary>
    private IronSourceInterstitialAd? _interstitialAd;
    /// <summary>
    /// The guarded wrapper is what callers get; the raw ad above is what events reach.
    /// </summary>
    private IFullScreenAd? _sharedInterstitialAd;
    private IronSourceRewardedAd? _rewardedAd;
    private IFullScreenAd? _sharedRewardedAd;

    public IronSource(IMessageBridge bridge, ILogger logger, Action destroyer)
        : base("IronSource", "iron_source", bridge, logger, destroyer)
    {
        Debug("constructor");
        On("OnInterstitialAdLoaded", _ => _interstitialAd?.OnLoaded());
        On("OnInterstitialAdFailedToLoad", message => _interstitialAd?.OnFailedToLoad(AdFailure.Parse(message)));
        On("OnInterstitialAdFailedToShow", _ => _interstitialAd?.OnFailedToShow());
        On("OnInterstitialAdClicked", _ => _interstitialAd?.OnClicked());
        On("OnInterstitialAdClosed", _ => OnInterstitialAdClosed());
        On("OnRewardedAdLoaded", _ => _rewardedAd?.OnLoaded());
        On("OnRewardedAdFailedToShow", _ => _rewardedAd?.OnFailedToShow());
        On("OnRewardedAdClicked", _ => _rewardedAd?.OnClicked());
        On("OnRewardedAdClosed", message => OnRewardedAdClosed(Utils.ToBool(message)));
    }

    public Task<bool> Initialize(string appKey) => InitializeNative(appKey);

    public IBannerAd? CreateBannerAd(string adId, IronSourceBannerAdSize adSize) =>
        CreateBanner("IronSourceBannerAd", adId, adSize, DestroyBannerAd);

    public IFullScreenAd CreateInterstitialAd(string adId)
    {
        Debug($"CreateInterstitialAd: id = {adId}");
        // Only the first id counts: after a call with "a", a call with "b" returns the same ad,
        // which still shows "a".
        _interstitialAd ??= new IronSourceInterstitialAd(Displayer, this, Network, adId);
        return _sharedInterstitialAd ??= new GuardedFullScreenAd(_interstitialAd);
    }

    public IFullScreenAd CreateRewardedAd(string adId)
    {
        _rewardedAd ??= new IronSourceRewardedAd(Displayer, this, adId);
        return _sharedRewardedAd ??= new GuardedFullScreenAd(_rewardedAd);
    }

    public bool HasInterstitialAd() => Bridge.Ask(Tag("HasInterstitialAd"));

    public void LoadInterstitialAd() => Bridge.Call(Tag("LoadInterstitialAd"));

    public void ShowInterstitialAd(string adId) => Bridge.Call(Tag("ShowInterstitialAd"), adId);

    public bool HasRewardedAd() => Bridge.Ask(Tag("HasRewardedAd"));

    public void ShowRewardedAd(string adId) => Bridge.Call(Tag("ShowRewardedAd"), adId);

    public bool DestroyBannerAd(string adId) => DestroyUnit(nameof(DestroyBannerAd), adId);

    /// <summary>
    /// Ignores the id, so banners asked for under different ids share one key.
    /// </summary>
    protected override string KeyOf(string adId) => "banner";

    private void OnInterstitialAdClosed()
    {
        if (_interstitialAd is null)
            OnMediationAdClosed(AdResult.Completed);
        else
            _interstitialAd.OnClosed();
    }

    private void OnRewardedAdClosed(bool rewarded)
    {
        // Either branch must resolve the Displayer, or whoever awaits the show would wait on.
        if (_rewardedAd is null)
            OnMediationAdClosed(CloseResult.Of(rewarded));
        else
            _rewardedAd.OnClosed(rewarded);
    }

    // Another network began the show and served one of this network's ads.
    private void OnMediationAdClosed(AdResult result) => Displayer.Resolve(result);
}
