using Qelt;
using Qelt.Internal;

namespace Sambrola.Tests;

/// <summary>The messages between each network's plugin and the native side.</summary>
public sealed class AdNetworkTests
{
    [Theory]
    [InlineData("ad_mob", "AdMob", "")]
    [InlineData("facebook_ads", "FacebookAds", "")]
    [InlineData("iron_source", "IronSource", "key")]
    [InlineData("unity_ads", "UnityAds", """{\"gameId\":\"key\",\"testModeEnabled\":false}""")]
    public void ANetworkIsAddedAndThenInitialised(string network, string plugin, string message)
    {
        using var host = new BridgeSpy();
        var tag = $"{plugin}BridgeInitialize";
        host.TakeCalls();
        host.Finish(Config(network, "none").Initialize());

        Assert.Equal(
            [$"addPlugin {plugin}", $$"""{{tag}} {"callback_tag":"{{tag}}0","message":"{{message}}"}"""],
            host.TakeCalls());
    }

    [Theory]
    [InlineData("ad_mob", "banner", "AdMobBridge", "AdMobBannerAd", 0, "Normal")]
    [InlineData("ad_mob", "rect", "AdMobBridge", "AdMobBannerAd", 3, "MediumRectangle")]
    [InlineData("facebook_ads", "banner", "FacebookAdsBridge", "FacebookBannerAd", 0, "BannerHeight50")]
    [InlineData("facebook_ads", "rect", "FacebookAdsBridge", "FacebookBannerAd", 3, "RectangleHeight250")]
    [InlineData("iron_source", "banner", "IronSourceBridge", "IronSourceBannerAd", 0, "Banner")]
    [InlineData("iron_source", "rect", "IronSourceBridge", "IronSourceBannerAd", 2, "Rectangle")]
    [InlineData("unity_ads", "banner", "UnityAdsBridge", "UnityBannerAd", 0, "Normal")]
    public void ABannerIsCreatedLoadedShownAndClicked(
        string network, string format, string bridge, string prefix, int size, string sizeName)
    {
        using var host = new BridgeSpy();
        var banner = Create<IBannerAd>(host, network, format);
        var heard = Listen(banner);
        Assert.Equal(format == "rect" ? new(300, 250) : new(468, 56), banner.Size);
        Assert.True(host.Finish(banner.Load()));
        banner.IsVisible = true;
        host.Native.Ads.Banners[0].Click();
        host.Step(2);

        Assert.Equal([$"{network} True 0", "loaded", "clicked"], heard);
        Assert.Equal(
            [
                $$"""{{bridge}}CreateBannerAd {"adId":"id","adSize":{{size}}}""", $"{bridge}GetBannerAdSize {size}",
                "Platform_getViewSize", $"{prefix}_load_id", $"{prefix}_setVisible_id true",
            ],
            host.TakeCalls());
        Assert.Equal(
            [
                $"{bridge[..^6]}: CreateBannerAd: id = id size = {sizeName}",
                $"DefaultBannerAd: constructor: prefix = {prefix} id = id",
                $"DefaultBannerAd: Load: prefix = {prefix} id = id loading = False",
                $"DefaultBannerAd: OnLoaded: prefix = {prefix} id = id loading = True",
                $"DefaultBannerAd: OnClicked: prefix = {prefix} id = id",
            ],
            DebugLines(host).SkipWhile(line => !line.Contains("CreateBannerAd")));
    }

    [Theory]
    [InlineData("ad_mob", "app_open", AdResult.Completed, "AdMob: CreateFullScreenAd: id = id",
        "AdMobBridgeCreateAppOpenAd id", "AdMobAppOpenAd_load_id", "AdMobAppOpenAd_show_id")]
    [InlineData("ad_mob", "interstitial", AdResult.Completed, "AdMob: CreateFullScreenAd: id = id",
        "AdMobBridgeCreateInterstitialAd id", "AdMobInterstitialAd_load_id", "AdMobInterstitialAd_show_id")]
    [InlineData("ad_mob", "rewarded_interstitial", AdResult.Canceled, "AdMob: CreateFullScreenAd: id = id",
        "AdMobBridgeCreateRewardedInterstitialAd id", "AdMobRewardedInterstitialAd_load_id",
        "AdMobRewardedInterstitialAd_show_id")]
    [InlineData("ad_mob", "rewarded", AdResult.Canceled, "AdMob: CreateFullScreenAd: id = id",
        "AdMobBridgeCreateRewardedAd id", "AdMobRewardedAd_load_id", "AdMobRewardedAd_show_id")]
    [InlineData("facebook_ads", "interstitial", AdResult.Completed, "FacebookAds: CreateFullScreenAd: id = id",
        "FacebookAdsBridgeCreateInterstitialAd id", "FacebookInterstitialAd_load_id", "FacebookInterstitialAd_show_id")]
    [InlineData("facebook_ads", "rewarded", AdResult.Canceled, "FacebookAds: CreateFullScreenAd: id = id",
        "FacebookAdsBridgeCreateRewardedAd id", "FacebookRewardedAd_load_id", "FacebookRewardedAd_show_id")]
    [InlineData("iron_source", "interstitial", AdResult.Completed, "IronSource: CreateInterstitialAd: id = id",
        "IronSourceBridgeLoadInterstitialAd", "IronSourceBridgeShowInterstitialAd id")]
    [InlineData("iron_source", "rewarded", AdResult.Canceled, "",
        "IronSourceBridgeHasRewardedAd", "IronSourceBridgeShowRewardedAd id")]
    [InlineData("unity_ads", "interstitial", AdResult.Completed, "",
        "UnityAdsBridgeLoadRewardedAd", "UnityAdsBridgeHasRewardedAd id", "UnityAdsBridgeShowRewardedAd id")]
    [InlineData("unity_ads", "rewarded", AdResult.Canceled, "",
        "UnityAdsBridgeLoadRewardedAd", "UnityAdsBridgeHasRewardedAd id", "UnityAdsBridgeShowRewardedAd id")]
    public void AFullScreenAdIsLoadedShownAndScoredOnClosing(
        string network, string format, AdResult closedAtOnce, string created, params string[] messages)
    {
        using var host = new BridgeSpy();
        var ad = Loaded(host, network, format);
        Assert.Equal(closedAtOnce, host.Watch(ad).Result);

        var withoutEnvelopes = host.TakeCalls().Select(call => call.Split(" {")[0]);
        Assert.Equal(messages, withoutEnvelopes.Where(call => call != "Platform_testConnection").Distinct());
        Assert.Equal(created.Length > 0 ? [created] : [], DebugLines(host).Where(line => line.Contains(": Create")));
        Assert.Empty(host.LoggedAs(LogSeverity.Warning));
    }

    [Theory]
    [InlineData("ad_mob", "AdMobRewardedAd_onClosed_id", "true", AdResult.Completed)]
    [InlineData("ad_mob", "AdMobRewardedAd_onClosed_id", "True", AdResult.Canceled)]
    [InlineData("ad_mob", "AdMobRewardedAd_onFailedToShow_id", "{broken", AdResult.Failed)]
    [InlineData("ad_mob", "IronSourceBridgeOnInterstitialAdClosed", "", AdResult.Completed)]
    [InlineData("ad_mob", "UnityAdsBridgeOnClosed", """{"ad_id":"x","rewarded":true}""", AdResult.Completed)]
    [InlineData("iron_source", "IronSourceBridgeOnRewardedAdClosed", "true", AdResult.Completed)]
    [InlineData("iron_source", "IronSourceBridgeOnRewardedAdFailedToShow", "null", AdResult.Failed)]
    [InlineData("unity_ads", "UnityAdsBridgeOnClosed", """{"ad_id":"id"}""", AdResult.Canceled)]
    [InlineData("unity_ads", "UnityAdsBridgeOnClosed", """{"ad_id":"stranger","rewarded":true}""", AdResult.Completed)]
    [InlineData("unity_ads", "UnityAdsBridgeOnFailedToShow", "[]", AdResult.Failed)]
    public void AnyNetworksEventEndsTheShowHoweverOddItIs(string network, string tag, string message, AdResult expected)
    {
        using var host = new BridgeSpy();
        PluginManager.CreatePlugin<IIronSource>();
        PluginManager.CreatePlugin<IUnityAds>();
        var show = Loaded(host, network, "rewarded").Show();
        host.Run(0.5);
        host.Raise(tag, message);
        Assert.Equal(expected, host.Finish(show, within: 0));
    }

    [Theory]
    [InlineData("ad_mob", "banner", "ad_mob False 3|ad_mob True 0|loaded|clicked",
        "AdMobBannerAd_onFailedToLoad_id", "AdMobBannerAd_onLoaded_id", "AdMobBannerAd_onClicked_id")]
    [InlineData("facebook_ads", "banner", "facebook_ads False 3|facebook_ads True 0|loaded|clicked",
        "FacebookBannerAd_onFailedToLoad_id", "FacebookBannerAd_onLoaded_id", "FacebookBannerAd_onClicked_id")]
    [InlineData("iron_source", "banner", "iron_source False 3|iron_source True 0|loaded|clicked",
        "IronSourceBannerAd_onFailedToLoad_id", "IronSourceBannerAd_onLoaded_id", "IronSourceBannerAd_onClicked_id")]
    [InlineData("unity_ads", "banner", "unity_ads False 3|unity_ads True 0|loaded|clicked",
        "UnityBannerAd_onFailedToLoad_id", "UnityBannerAd_onLoaded_id", "UnityBannerAd_onClicked_id")]
    [InlineData("ad_mob", "app_open", "ad_mob False 3|ad_mob True 0|loaded|clicked|Failed|Completed",
        "AdMobAppOpenAd_onFailedToLoad_id", "AdMobAppOpenAd_onLoaded_id", "AdMobAppOpenAd_onClicked_id",
        "AdMobAppOpenAd_onFailedToShow_id", "AdMobAppOpenAd_onClosed_id false")]
    [InlineData("ad_mob", "interstitial", "ad_mob False 3|ad_mob True 0|loaded|clicked|Failed|Completed",
        "AdMobInterstitialAd_onFailedToLoad_id", "AdMobInterstitialAd_onLoaded_id", "AdMobInterstitialAd_onClicked_id",
        "AdMobInterstitialAd_onFailedToShow_id", "AdMobInterstitialAd_onClosed_id false")]
    [InlineData("ad_mob", "rewarded_interstitial", "ad_mob False 3|ad_mob True 0|loaded|clicked|Failed|Completed",
        "AdMobRewardedInterstitialAd_onFailedToLoad_id", "AdMobRewardedInterstitialAd_onLoaded_id",
        "AdMobRewardedInterstitialAd_onClicked_id", "AdMobRewardedInterstitialAd_onFailedToShow_id",
        "AdMobRewardedInterstitialAd_onClosed_id true")]
    [InlineData("ad_mob", "rewarded", "ad_mob False 3|ad_mob True 0|loaded|clicked|Failed|Completed",
        "AdMobRewardedAd_onFailedToLoad_id", "AdMobRewardedAd_onLoaded_id", "AdMobRewardedAd_onClicked_id",
        "AdMobRewardedAd_onFailedToShow_id", "AdMobRewardedAd_onClosed_id true")]
    [InlineData("facebook_ads", "interstitial",
        "facebook_ads False 3|facebook_ads True 0|loaded|clicked|Failed|Completed",
        "FacebookInterstitialAd_onFailedToLoad_id", "FacebookInterstitialAd_onLoaded_id",
        "FacebookInterstitialAd_onClicked_id", "FacebookInterstitialAd_onFailedToShow_id",
        "FacebookInterstitialAd_onClosed_id false")]
    [InlineData("facebook_ads", "rewarded", "facebook_ads False 3|facebook_ads True 0|loaded|clicked|Failed|Completed",
        "FacebookRewardedAd_onFailedToLoad_id", "FacebookRewardedAd_onLoaded_id", "FacebookRewardedAd_onClicked_id",
        "FacebookRewardedAd_onFailedToShow_id", "FacebookRewardedAd_onClosed_id true")]
    [InlineData("iron_source", "interstitial",
        "iron_source False 3|iron_source True 0|loaded|clicked|Failed|Completed",
        "IronSourceBridgeOnInterstitialAdFailedToLoad", "IronSourceBridgeOnInterstitialAdLoaded",
        "IronSourceBridgeOnInterstitialAdClicked", "IronSourceBridgeOnInterstitialAdFailedToShow",
        "IronSourceBridgeOnInterstitialAdClosed")]
    [InlineData("iron_source", "rewarded", "loaded|clicked|Failed|Completed",
        "IronSourceBridgeOnRewardedAdLoaded", "IronSourceBridgeOnRewardedAdClicked",
        "IronSourceBridgeOnRewardedAdFailedToShow", "IronSourceBridgeOnRewardedAdClosed true")]
    [InlineData("unity_ads", "interstitial", "loaded|Failed|Completed",
        "UnityAdsBridgeOnLoaded id", "UnityAdsBridgeOnFailedToShow",
        """UnityAdsBridgeOnClosed {"ad_id":"id","rewarded":true}""")]
    [InlineData("unity_ads", "rewarded", "loaded|Failed|Completed", "UnityAdsBridgeOnLoaded id",
        "UnityAdsBridgeOnFailedToShow", """UnityAdsBridgeOnClosed {"ad_id":"id","rewarded":true}""")]
    public void EveryEventOfANetworkReachesItsAdOrTheShowUnderWay(
        string network, string format, string expected, params string[] events)
    {
        using var host = new BridgeSpy();
        host.Script.LoadSeconds = 1000;
        var ad = Create<IAd>(host, network, format);
        var heard = Listen(ad);
        foreach (var nativeEvent in events)
        {
            // An event without a message of its own gets a failure message, which the others ignore.
            var parts = nativeEvent.Split(' ', 2);
            var (tag, message) = (parts[0], parts.Length > 1 ? parts[1] : """{"code":3,"message":"x"}""");
            var show = tag.Contains("Closed") || tag.Contains("FailedToShow")
                ? MediationManager.Instance.AdDisplayer.Process(() => { })
                : null;
            var load = tag.Contains("Load") ? ad.Load() : null;
            host.Raise(tag, message);
            if (show is not null)
                heard.Add($"{host.Finish(show, within: 0)}");
            if (load is null)
                continue;

            host.Finish(load, within: 0);
            host.Run(30); // past the load capper
        }

        Assert.Equal(expected.Split('|'), heard);
    }

    [Fact]
    public void LoadsAreCappedAndOnlyAPendingOneReportsAResult()
    {
        using var host = new BridgeSpy();
        var ad = Create<IFullScreenAd>(host, "ad_mob", "rewarded");
        var heard = Listen(ad);
        host.Script.NoFill.Add("AdMob");
        Assert.False(host.Finish(ad.Load()));
        host.Run(29);
        Assert.False(host.Finish(ad.Load(), within: 0));
        host.Raise("AdMobRewardedAd_onFailedToLoad_id", """{"code":9,"message":null}""");
        host.Raise("AdMobRewardedAd_onLoaded_id");

        host.Run(1);
        host.Script.Replies["AdMobRewardedAd_load_id"] = "";
        var load = ad.Load();
        host.Raise("AdMobRewardedAd_onFailedToLoad_id", """{"code":1e99}""");
        Assert.False(host.Finish(load, within: 0));
        Assert.Equal(["ad_mob False 3", "loaded", "ad_mob False 0"], heard);
        Assert.Contains(
            "qelt-x: DefaultFullScreenAd: OnFailedToLoad: " +
            "prefix = AdMobRewardedAd id = id loading = True message = No fill",
            host.LoggedAs(LogSeverity.Info));
    }

    [Fact]
    public void AnAdIsMadeOnceForItsKeyAndARefusalIsNotRemembered()
    {
        using var host = new BridgeSpy();
        var perId = PluginManager.CreatePlugin<IAdMob>();
        host.Script.Replies["AdMobBridgeCreateInterstitialAd"] = "false";
        Assert.Null(perId.CreateInterstitialAd("a"));
        host.Script.Replies.Clear();
        Assert.Same(Assert.IsType<GuardedFullScreenAd>(perId.CreateInterstitialAd("a")), perId.CreateRewardedAd("a"));
        Assert.Null(perId.CreateBannerAd("a", AdMobBannerAdSize.Normal));
        Assert.True(((AdMob)perId).DestroyAd("a"));
        Assert.False(((AdMob)perId).DestroyAd("a"));

        var perKind = PluginManager.CreatePlugin<IIronSource>();
        Assert.Same(perKind.CreateRewardedAd("a"), perKind.CreateRewardedAd("b"));
        Assert.Same(
            perKind.CreateBannerAd("a", IronSourceBannerAdSize.Banner),
            perKind.CreateBannerAd("b", IronSourceBannerAdSize.Rectangle));
    }

    [Fact]
    public void PlacementKeepsTheAnchorPointStillAndSendsWholePixels()
    {
        using var host = new BridgeSpy();
        var banner = new BannerAdHelper(new MessageBridge(), new MessageHelper("B", "id"), (320, 50));
        host.TakeCalls();
        banner.Position = new(10.9f, -0.5f);
        banner.Anchor = new(0.5f, 1);
        banner.Position = new(540, 1920);
        banner.Size = new(100.9f, 20);

        Assert.Equal(
            [
                """B_setPosition_id {"x":10,"y":0}""", """B_setPosition_id {"x":-149,"y":-50}""",
                """B_setPosition_id {"x":380,"y":1870}""", """B_setPosition_id {"x":489,"y":1900}""",
                """B_setSize_id {"width":100,"height":20}""",
            ],
            host.TakeCalls());
    }

    private static AdsConfig Config(string network, string format) => AdsConfig.Parse($$"""
        {
          "networks": [{ "network": "{{network}}", "app_id": "key" }],
          "ads": [{ "format": "{{format}}", "instance": { "network": "{{network}}", "id": "id" } }]
        }
        """);

    private static T Create<T>(BridgeSpy host, string network, string format)
    {
        var config = Config(network, format);
        host.Finish(config.Initialize());
        host.TakeCalls();
        return (T)config.CreateAd(AdsConfigUtils.ParseFormat(format));
    }

    private static IFullScreenAd Loaded(BridgeSpy host, string network, string format)
    {
        var ad = Create<IFullScreenAd>(host, network, format);
        host.RunUntil(() => host.Finish(ad.Load()), within: 1);
        return ad;
    }

    /// <summary>What the plugins have written through the package's logger, without its tag.</summary>
    private static IEnumerable<string> DebugLines(BridgeSpy host) => host.LoggedAs(LogSeverity.Info)
        .Where(line => line.StartsWith("qelt-x: ", StringComparison.Ordinal))
        .Select(line => line["qelt-x: ".Length..]);

    private static List<string> Listen(IAd ad)
    {
        var heard = new List<string>();
        ad.AddObserver(new AdObserver
        {
            OnLoaded = () => heard.Add("loaded"),
            OnLoadResult = load => heard.Add($"{load.Network} {load.Result} {load.ErrorCode}"),
            OnClicked = () => heard.Add("clicked"),
        });
        return heard;
    }
}
