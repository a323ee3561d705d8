/*
 * Runs the ads stack against a scripted native host and checks results, the order of networks,
 * caps and banner placement. BridgeSpy decides which networks have no ad, fail to show or are
 * offline, and time passes as a test runs the host. StartAds gives a manager that is ready, while
 * two tests build DefaultAdsManager themselves in order to act before initialisation ends. Watch
 * returns the result together with the network that showed the ad, which makes the waterfall
 * visible.
 */
using Qelt;
using Sambrola.Services;

namespace Sambrola.Tests;

/// <summary>From the shipped configuration, through the bridge and the native host, to the screen.</summary>
public sealed class AdsManagerTests
{
    /// <summary>
    /// Taken from the host's own countdown, so the boundary moves with it: this length earns the
    /// reward, 0.1 seconds less does not.
    /// </summary>
    private const double WholeVideo = FullScreenShow.RewardSeconds;

    [Fact]
    public void ARewardTakesTheWholeCountdownAndEveryShowIsReported()
    {
        using var host = new BridgeSpy();
        var analytics = new FirebaseAnalyticsManager();
        host.Finish(analytics.Initialize());
        var reported = new List<string>();
        // Parameters are key and value pairs, and string.Concat writes each one as [key, value],
        // which gives the bracketed form expected below.
        AnalyticsJournal.Current.Written += entry => reported.Add($"{entry.Name} {string.Concat(entry.Parameters)}");
        var ads = host.StartAds(analytics: analytics);

        Assert.Equal((AdResult.Completed, "AdMob"), host.Watch(ads.RewardedAd, WholeVideo));
        Assert.Equal((AdResult.Canceled, "FacebookAds"), host.Watch(ads.RewardedAd, WholeVideo - 0.1));
        Assert.Equal(
            ["qelt_ad [format, rewarded][result, completed]", "qelt_ad [format, rewarded][result, canceled]"],
            reported);
        Assert.Empty(host.LoggedAs(LogSeverity.Warning).Concat(host.LoggedAs(LogSeverity.Error)));
    }

    [Theory]
    [InlineData(0, AdResult.Canceled)]
    [InlineData(WholeVideo, AdResult.Completed)]
    public void ARewardedVideoIsAlwaysToBeHad(double seconds, AdResult expected)
    {
        using var host = new BridgeSpy();
        var ads = host.StartAds();
        // Twenty shows in a row go far beyond one loaded ad per network, so this holds only if
        // spent ads are replaced.
        for (var i = 0; i < 20; i++)
            Assert.Equal(expected, host.Watch(ads.RewardedAd, seconds).Result);
    }

    [Fact]
    public void AWaterfallFallsThroughNoFillAndFailuresToShow()
    {
        // AdMob has nothing to load, while FacebookAds and IronSource load and then fail on
        // screen. A single Show has to get past both kinds of failure to reach UnityAds. Once that
        // fails too, the result is Failed with no network.
        using var host = new BridgeSpy();
        host.Script.NoFill.Add("AdMob");
        host.Script.FailsToShow.UnionWith(["FacebookAds", "IronSource"]);
        var ads = host.StartAds();
        host.Finish(ads.RewardedAd.Load());

        Assert.Equal((AdResult.Completed, "UnityAds"), host.Watch(ads.RewardedAd, WholeVideo));
        host.Script.FailsToShow.Add("UnityAds");
        Assert.Equal((AdResult.Failed, null), host.Watch(ads.RewardedAd));
    }

    [Fact]
    public void InterstitialsKeepTheirDistanceAndOnlyOneAdShowsAtATime()
    {
        using var host = new BridgeSpy();
        var ads = host.StartAds();
        // The task is kept without waiting for it, so that the interstitial is still on screen
        // when the rewarded ad is asked for. It completes only after the host closes the ad.
        var show = ads.InterstitialAd.Show();
        host.Run(1);
        Assert.Equal(AdResult.Capped, host.Finish(ads.RewardedAd.Show()));
        host.Native.Ads.Showing!.Close();
        Assert.Equal(AdResult.Completed, host.Finish(show));
        Assert.Equal(AdResult.Capped, host.Finish(ads.RewardedAd.Show()));

        // The distance is 180 seconds, run here from the close: after 179 the interstitial is
        // still Capped, and one second more lets it through.
        host.Run(179);
        Assert.Equal(AdResult.Capped, host.Watch(ads.InterstitialAd).Result);
        host.Run(1);
        Assert.Equal(AdResult.Completed, host.Watch(ads.InterstitialAd).Result);
    }

    [Fact]
    public void AShowSaysWhyItWasRefusedAndALaterOneSucceeds()
    {
        using var host = new BridgeSpy();
        var ads = new DefaultAdsManager(Resources.LoadText("Data/sambrola_android")!);
        Assert.Equal(AdResult.NotInitialized, host.Watch(ads.RewardedAd).Result);

        (host.Script.IsOnline, host.Script.LoadSeconds) = (false, 2);
        // A repeated Initialize hands back the same task, so callers may ask again without
        // starting the networks twice.
        Assert.Same(ads.Initialize(), ads.Initialize());
        host.Run(10);
        Assert.Equal(AdResult.NoInternet, host.Watch(ads.RewardedAd).Result);
        host.Script.IsOnline = true;
        // Being online again is not enough, since a load takes the 2 seconds set in LoadSeconds.
        // The show is refused as NotLoaded until that time has been run.
        Assert.Equal(AdResult.NotLoaded, host.Watch(ads.RewardedAd).Result);
        host.Run(2);
        Assert.Equal(AdResult.Completed, host.Watch(ads.RewardedAd, WholeVideo).Result);
    }

    [Fact]
    public void ABannerPlacedEarlyAppearsThereAndAPreferredNetworkTakesOver()
    {
        using var host = new BridgeSpy();
        host.Script.NoFill.Add("AdMob");
        var ads = new DefaultAdsManager(Resources.LoadText("Data/sambrola_android")!);
        var banner = ads.BannerAd;
        (banner.Size, banner.Anchor, banner.Position) = (new(320, 50), new(0.5f, 0), new(640, 0));
        // Size, place and visibility are set before Initialize, so the banner has to keep them
        // until an ad arrives.
        banner.IsVisible = true;
        host.Finish(ads.Initialize());
        host.Run(6);
        Assert.True(banner.IsLoaded);
        AssertShown("FacebookAds");

        host.Script.NoFill.Clear();
        // Hiding takes the native banner away, and showing it again lets AdMob, which now has an
        // ad, replace FacebookAds.
        banner.IsVisible = false;
        Assert.Empty(host.Native.Ads.Banners);
        banner.IsVisible = true;
        host.Run(1);
        AssertShown("AdMob");

        void AssertShown(string network)
        {
            var spot = Assert.Single(host.Native.Ads.Banners);
            // Position counts from the bottom left and the host from the top left of a 1280 by 720
            // view. Left is 640 - 0.5 * 320 = 480, and top is 720 - 50 = 670.
            Assert.Equal((network, 480, 670, new PixelSize(320, 50)), (spot.Network, spot.Left, spot.Top, spot.Size));
        }
    }
}
