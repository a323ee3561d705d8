/*
 * Separates the ads that the app holds from the networks that fill them. The constructor parses
 * the configuration and builds an empty lazy ad for each format, so the properties work at once.
 * Initialize then prepares the configuration, asks it for an ad per format and puts that ad inside
 * the lazy one. The task is kept, so a failed start is not tried again.
 */
namespace Qelt;

/// <summary>Hands out the app's ads at once, and puts the configured networks behind them as it initialises.</summary>
public sealed class DefaultAdsManager : IAdsManager
{
    private static readonly AdFormat[] BannerFormats = [AdFormat.Banner, AdFormat.Rectangle];

    private static readonly AdFormat[] FullScreenFormats =
        [AdFormat.AppOpen, AdFormat.Interstitial, AdFormat.RewardedInterstitial, AdFormat.Rewarded];

    private readonly IAnalyticsManager _analyticsManager;
    /// <summary>
    /// One instance goes to all the full-screen wrappers, so a cap set through one of them is seen
    /// by the others.
    /// </summary>
    private readonly ICapper _displayCapper = new Capper(0.1f);
    private readonly AdsConfig _config;
    private readonly Dictionary<AdFormat, LazyBannerAd> _bannerAds;
    private readonly Dictionary<AdFormat, AdEntry> _fullScreenAds;
    private Task<bool>? _initializer;

    /// <summary>A manager whose shows are reported nowhere.</summary>
    public DefaultAdsManager(string configJson) : this(configJson, new NullAnalyticsManager(new NullLogManager()))
    {
    }

    /// <summary>Fails if the configuration has an error, as <see cref="AdsConfig.Parse"/> does.</summary>
    public DefaultAdsManager(string configJson, IAnalyticsManager analyticsManager)
    {
        _analyticsManager = analyticsManager;
        _config = AdsConfig.Parse(configJson);
        _bannerAds = BannerFormats.ToDictionary(format => format, _ => new LazyBannerAd());
        // Must come after _analyticsManager is set, since CreateEntry reads that field and
        // ToDictionary calls it at once.
        _fullScreenAds = FullScreenFormats.ToDictionary(format => format, CreateEntry);
    }

    public IBannerAd BannerAd => _bannerAds[AdFormat.Banner];
    public IBannerAd RectangleAd => _bannerAds[AdFormat.Rectangle];
    public IFullScreenAd InterstitialAd => _fullScreenAds[AdFormat.Interstitial].Ad;
    public IFullScreenAd RewardedAd => _fullScreenAds[AdFormat.Rewarded].Ad;

    /// <summary>Runs once, whatever its outcome. It answers true or fails.</summary>
    public Task<bool> Initialize() => _initializer ??= InitializeImpl();

    /// <summary>
    /// The app gets the analytics wrapper, which holds the lazy ad. The returned action captures
    /// that inner ad, so it can be filled later without replacing the object that the app already
    /// has.
    /// </summary>
    private AdEntry CreateEntry(AdFormat format)
    {
        var lazy = new LazyFullScreenAd(_displayCapper);
        return new AdEntry(new AnalyticsFullScreenAd(lazy, _analyticsManager, format), ad => lazy.Ad = ad);
    }

    private async Task<bool> InitializeImpl()
    {
        // Comes before the first CreateAd; if it fails, the lazy ads stay empty and the failure
        // reaches whoever awaits Initialize.
        await _config.Initialize();
        foreach (var format in BannerFormats)
        {
            // If the configuration gives no banner for the format, the lazy ad just stays empty
            // and the start-up goes on.
            if (_config.CreateAd(format) is IBannerAd ad)
                _bannerAds[format].Ad = ad;
        }

        foreach (var format in FullScreenFormats)
        {
            if (_config.CreateAd(format) is IFullScreenAd ad)
                _fullScreenAds[format].Initializer(ad);
        }

        return true;
    }

    /// <summary>
    /// Pairs the ad that is handed out with the action that fills the lazy ad beneath it.
    /// </summary>
    private sealed record AdEntry(IFullScreenAd Ad, Action<IFullScreenAd> Initializer);
}
