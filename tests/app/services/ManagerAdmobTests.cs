/*
 * Runs the ad service in a headless app and checks it from two sides: which ads the placeholder
 * host has on screen, and which events reach the tracking journal. A test starts its own app, asks
 * for an ad, advances time and then reads both. Answers to a video request arrive through a
 * callback into a list, so time has to run before that list is read. Taking the tracked events
 * also empties them, so a second check sees only what came after the first.
 */
using Sambrola.Services;

namespace Sambrola.Tests;

public class ManagerAdmobTests
{
    private const string Video = "track_ad scenename=dialog_spinner ad_format=rewarded ad_result=";
    private const string Interstitial = "track_ad scenename=scene_game ad_format=interstitial ad_result=";

    private static ManagerAdmob Ads => ServiceLocator.Require<ManagerAdmob>();
    private static PlaceholderAds OnScreen => NativeHost.Current.Ads;

    [Fact]
    public void TheBannerIsPlacedMeasuredClickedAndHidden()
    {
        using var app = StartedApp.Ready();
        General.TryShowBannerAtBottom();
        app.Step(3);
        var banner = Assert.Single(OnScreen.Banners);
        var size = Ads.GetBannerSizeNormalized(BannerType.Normal) * Stage.Size;
        Assert.Equal(320 / 50f, size.X / size.Y, 0.1f);
        // A middle at 640 and a lower edge at 720 put the banner centred against the bottom of a
        // 1280 by 720 stage.
        Assert.Equal(640, banner.Left + size.X / 2, 1f);
        Assert.Equal(720, banner.Top + size.Y, 1f);

        banner.Click();
        app.Step(3);
        Assert.Equal(["conversion_click_banner", "conversion_click_ad_0_times"], app.TakeTracked());

        Ads.HideBanner(BannerType.Normal);
        app.Step(3);
        Assert.Empty(OnScreen.Banners);
    }

    /// <summary>
    /// Six seconds of watching earns the reward; closing after one second tracks ad_cancel, answers
    /// false and leaves the conversions array empty.
    /// </summary>
    [Theory]
    [InlineData(6, true, "ad_done", "conversion_watch_ad_0_times")]
    [InlineData(1, false, "ad_cancel")]
    public void AVideoEarnsItsRewardOnlyWhenWatchedToTheEnd(
        double seconds, bool earned, string result, params string[] conversions)
    {
        using var app = StartedApp.Ready();
        var answers = AskForVideo();
        Assert.IsType<WaitingDialog>(Dialog.TopMost);
        Watch(app, seconds);

        Assert.Equal([earned], answers);
        Assert.Equal([Video + "ad_start", Video + result, .. conversions], app.TakeTracked());
        Assert.Empty(app.All<Dialog>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVideoThatCannotBeHadSaysSoEvenWhenAQuestionAskedForIt(bool fromQuestion)
    {
        using var app = StartedApp.Ready(() => NativeHost.Current.Script.IsOnline = false);
        if (fromQuestion)
        {
            var question = ServiceLocator.Require<ConfirmDialog>().SetYesNo("Watch a video?", null);
            question.Show();
            app.Run(0.3);
            question.Hide();
        }

        // In the question case no frame runs between Hide and this request, so the message has to
        // come up while the question has only just been told to close.
        var answers = AskForVideo();
        app.Run(2);

        Assert.Equal([false], answers);
        Assert.IsType<ConfirmDialog>(Assert.Single(app.All<Dialog>()));
        Assert.Contains(Localization.GetLocalizeString("info_dialog_no_ads"), app.Texts);
    }

    [Fact]
    public void OnlyAnInterstitialThatWasShownIsAConversion()
    {
        using var app = StartedApp.Ready();
        // The first request comes after three minutes of running and is shown. The second follows
        // about two seconds after the first ad was closed and ends in ad_error, with no
        // conversion.
        app.Run(180);
        var shown = Ads.ShowInterstitial_NoTransition_Async(CategoryKeys.Game);
        Watch(app, 0);
        Assert.True(shown.IsCompletedSuccessfully);
        Assert.Equal(
            [Interstitial + "ad_start", Interstitial + "ad_done", "conversion_showed_interstitial"], app.TakeTracked());

        app.Finish(Ads.ShowInterstitial_NoTransition_Async(CategoryKeys.Game));
        Assert.Equal([Interstitial + "ad_start", Interstitial + "ad_error"], app.TakeTracked());
    }

    [Fact]
    public void AVipIsSparedBannersAndInterstitialsButMayWatchVideos()
    {
        using var app = StartedApp.Ready();
        General.TryShowBannerAtBottom();
        VipData.Data.SetActivateVip(true);
        // The banner requested before VIP was switched on is taken down here, and then both ways
        // of bringing one back are tried.
        Ads.HideBanner(BannerType.Normal);
        Ads.ShowBanner(BannerType.Normal);
        General.TryShowBannerAtBottom();
        Assert.True(Ads.ShowInterstitial_NoTransition_Async(CategoryKeys.Game).IsCompletedSuccessfully);
        app.Step(3);

        Assert.Empty(OnScreen.Banners);
        Assert.Equal(Vector2.Zero, Ads.GetBannerSizeNormalized(BannerType.Normal));
        Assert.Empty(app.TakeTracked());

        var answers = AskForVideo();
        Watch(app, 6);
        Assert.Equal([true], answers);
    }

    private static List<bool> AskForVideo()
    {
        List<bool> answers = [];
        Ads.ShowVideoReward(CategoryKeys.Spinner, answers.Add);
        return answers;
    }

    /// <summary>
    /// Waits up to three seconds for an ad to appear before counting the watching time. The ad may
    /// already be gone by then, so closing is conditional; the last two seconds let the answer,
    /// dialogs and events settle.
    /// </summary>
    private static void Watch(StartedApp app, double seconds)
    {
        app.RunUntil(() => OnScreen.Showing is not null, within: 3);
        app.Run(seconds);
        OnScreen.Showing?.Close();
        app.Run(2);
    }
}
