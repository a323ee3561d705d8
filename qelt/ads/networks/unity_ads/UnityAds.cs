/*
 * Creates this network's ads and carries their calls over the bridge. Full-screen ads are kept by
 * id, guarded for callers and raw for events. ShowRewardedAd marks a show as begun here; the next
 * failure or close event clears the mark and goes to the ad if its id is known, otherwise straight
 * to the Displayer.
 */
namespace Qelt.Internal;

/// <inheritdoc cref="IUnityAds"/>
public sealed class UnityAds : AdNetworkPlugin, IUnityAds
{
    private readonly Dictionary<string, (IFullScreenAd Guarded, UnityFullScreenAd Raw)> _fullScreenAds = [];
    /// <summary>
    /// True from a show begun here until the next failure or close event, whatever id that event
    /// carries.
    /// </summary>
    private bool _displaying;

    public UnityAds(IMessageBridge bridge, ILogger logger, Action destroyer)
        : base("UnityAds", "unity_ads", bridge, logger, destroyer)
    {
        Debug("constructor");
        On("OnLoaded", adId => Find(adId)?.OnLoaded());
        // Unreadable JSON falls back to an event without an id, so the show still ends: as failed
        // here, and as closed without a reward below.
        On("OnFailedToShow", json => OnFailedToShow(BridgeJson.ReadOr(json, new FailedToShowEvent(null, json))));
        On("OnClosed", json => OnClosed(BridgeJson.ReadOr(json, new ClosedEvent(null, false))));
    }

    public Task<bool> Initialize(string gameId, bool testModeEnabled) =>
        InitializeNative(BridgeJson.Write(new InitializeRequest(gameId, testModeEnabled)));

    public IBannerAd? CreateBannerAd(string adId, UnityBannerAdSize adSize) =>
        CreateBanner("UnityBannerAd", adId, adSize, DestroyAd);

    public IFullScreenAd CreateInterstitialAd(string adId) =>
        CreateFullScreenAd(adId, () => new UnityInterstitialAd(Displayer, this, adId));

    public IFullScreenAd CreateRewardedAd(string adId) =>
        CreateFullScreenAd(adId, () => new UnityRewardedAd(Displayer, this, adId));

    public bool HasRewardedAd(string adId) => Bridge.Ask(Tag("HasRewardedAd"), adId);

    public Task<bool> LoadRewardedAd(string adId) => Bridge.AskAsync(Tag("LoadRewardedAd"), adId);

    public void ShowRewardedAd(string adId)
    {
        // Set before the call, because the native side may answer from inside it; such an answer
        // would otherwise miss the ad and leave the flag set.
        _displaying = true;
        Bridge.Call(Tag("ShowRewardedAd"), adId);
    }

    /// <summary>Destroys a banner; full-screen ads stay for good.</summary>
    public bool DestroyAd(string adId) => DestroyUnit(nameof(DestroyAd), adId);

    private IFullScreenAd CreateFullScreenAd(string adId, Func<UnityFullScreenAd> create)
    {
        // The id alone is the key: if "x" was first created as an interstitial,
        // CreateRewardedAd("x") returns that interstitial.
        if (!_fullScreenAds.ContainsKey(adId))
        {
            var raw = create();
            _fullScreenAds[adId] = (new GuardedFullScreenAd(raw), raw);
        }

        return _fullScreenAds[adId].Guarded;
    }

    /// <summary>
    /// An unknown id gives a default tuple, whose Raw is null.
    /// </summary>
    private UnityFullScreenAd? Find(string? adId) => adId is null ? null : _fullScreenAds.GetValueOrDefault(adId).Raw;

    private void OnFailedToShow(FailedToShowEvent failure)
    {
        if (EndOwnShow(failure.ad_id) is { } ad)
            ad.OnFailedToShow();
        else
            Displayer.Resolve(AdResult.Failed);
    }

    private void OnClosed(ClosedEvent closed)
    {
        // The route matters for an interstitial: closed with rewarded false, its own scoring still
        // gives Completed, while the Displayer route judges by the flag.
        if (EndOwnShow(closed.ad_id) is { } ad)
            ad.OnClosed(closed.rewarded);
        else
            Displayer.Resolve(CloseResult.Of(closed.rewarded));
    }

    /// <summary>The ad whose show ends, or null if another network began it or the id is not known.</summary>
    private UnityFullScreenAd? EndOwnShow(string? adId)
    {
        var ad = _displaying ? Find(adId) : null;
        _displaying = false;
        return ad;
    }

    /// <summary>
    /// The member names of these records are the JSON keys, so renaming one changes the message
    /// format.
    /// </summary>
    private sealed record InitializeRequest(string gameId, bool testModeEnabled);

    private sealed record FailedToShowEvent(string? ad_id, string? message);

    private sealed record ClosedEvent(string? ad_id, bool rewarded);
}
