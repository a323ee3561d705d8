using System.Text.Json;
using Qelt;
using Sambrola.Services;

namespace Sambrola.Tests;

public sealed class PlaceholderAdTests
{
    [Fact]
    public void AVideoCoversTheGameAndPaysOnlyAfterItsCountdown()
    {
        using var host = new HeadlessHost();
        var ad = StartAds(host).RewardedAd;
        var beneath = host.Show(new RoundButton("glyph-gear"));

        var (skipped, view) = Show(host, ad);
        Assert.Null(host.PointOn(beneath));
        // Continue is clicked too early here: the ad must stay up with its countdown showing, and
        // closing it then gives Canceled. In the second showing the whole of RewardSeconds passes
        // first, so the same button gives Completed.
        host.Click(view.ContinueButton);
        host.Run(1.5);
        Assert.Contains(host.Texts, text => text.Contains("4 s"));
        host.Click(view.CloseButton);
        Assert.Equal(AdResult.Canceled, host.Finish(skipped));

        (var watched, view) = Show(host, ad);
        host.Run(FullScreenShow.RewardSeconds);
        host.Click(view.ContinueButton);
        Assert.Equal(AdResult.Completed, host.Finish(watched, within: 1));
        Assert.NotNull(host.PointOn(beneath));
    }

    [Fact]
    public void AClickIsReportedAndOpensNothing()
    {
        using var host = new HeadlessHost();
        var ads = StartAds(host);
        var clicks = new List<string>();
        ads.BannerAd.AddObserver(new AdObserver { OnClicked = () => clicks.Add("banner") });
        ads.InterstitialAd.AddObserver(new AdObserver { OnClicked = () => clicks.Add("interstitial") });
        (ads.BannerAd.Anchor, ads.BannerAd.Position, ads.BannerAd.IsVisible) = (Anchor.Top, new(640, 720), true);

        // With the origin moved to the centre of a 1280 by 720 stage, position (640, 720) becomes
        // (0, 360). The banner hangs from there by its top, so its centre lies 28 units lower, at
        // 332.
        Assert.Equal(new Vector2(0, 332), host.Find<BannerAdView>().WorldCenter);
        host.Click(host.Find<BannerAdView>());
        var (show, view) = Show(host, ads.InterstitialAd);
        // Clicking the poster reports a click but does not end the show; Continue does that, with
        // no countdown to wait for.
        host.Click(view.Poster);
        host.Click(view.ContinueButton);

        Assert.Equal(AdResult.Completed, host.Finish(show, within: 1));
        Assert.Equal(["banner", "interstitial"], clicks);
        Assert.Empty(host.OpenedLinks);
    }

    private static DefaultAdsManager StartAds(HeadlessHost host)
    {
        var texts = JsonSerializer.Deserialize<Dictionary<string, string>>(Resources.LoadText("localize/En")!)!;
        // The indexer throws on a key that the English table lacks, so a missing text fails the
        // test.
        host.Stage.Translate = key => texts[key];
        PluginManager.InitializePlugins();
        var ads = new DefaultAdsManager(Resources.LoadText("Data/sambrola_android")!);
        host.Finish(ads.Initialize());
        host.Run(1);
        return ads;
    }

    private static (Task<AdResult>, FullScreenAdView) Show(HeadlessHost host, IFullScreenAd ad)
    {
        host.Run(0.1);
        var show = ad.Show();
        // The task is returned unfinished, since it ends only once the caller has worked the view.
        host.RunUntil(() => host.All<FullScreenAdView>().Any(), within: 1);
        return (show, host.Find<FullScreenAdView>());
    }
}
