/*
 * Follows a player to the home screen on a first visit, a return from the table and a later
 * launch, and checks which dialogs appear, in which order, and what the wallet holds. Most checks
 * go through DismissAll, which waits for home, closes the dialogs one after another and returns
 * their types. The remaining tests cover the menu, the shop button and the banner.
 */
using Sambrola.Services;

namespace Sambrola.Tests;

public class HomeSceneTests
{
    private static (long Chips, long Coins) Wallet => (Database.PlayerData.Chip, Database.PlayerData.Coin);

    [Fact]
    public void TheFirstVisitHomeBringsTheStartingGiftAndTheHourlyGiftOnce()
    {
        using var game = HeadlessGame.Install();
        game.WaitForScene(Constant.SCENE_GAME);

        game.HeadHome();
        Assert.Equal([typeof(HourlyGiftDialog)], DismissAll(game));
        Assert.Equal(((5_000, 40), "Me"), (Wallet, Database.PlayerData.NickName));

        game.ClickMode(PointMode.Score);
        game.ChooseTarget();
        game.HeadHome();
        Assert.Empty(DismissAll(game));

        // The same balance after a restart shows both that the gift was saved and that a second
        // start does not pay it again.
        game.Relaunch(killed: true);
        game.ReachHome();
        Assert.Equal((5_000, 40), Wallet);
    }

    [Fact]
    public void AFirstLaunchThatEndsAtTheTableForfeitsTheStartingGift()
    {
        using var game = HeadlessGame.Install();
        game.WaitForScene(Constant.SCENE_GAME);
        // The game is left at the table before home was ever reached, so the next arrival at home
        // no longer counts as the first visit.
        game.Relaunch();
        game.ReachHome();

        Assert.Equal((0, 0), Wallet);
    }

    [Theory]
    [InlineData(3, false, typeof(WelcomeBack), typeof(HourlyGiftDialog), typeof(VipDialog), typeof(RatingDialog))]
    [InlineData(2, true, typeof(WelcomeBack), typeof(HourlyGiftDialog))]
    public void ALaterLaunchShowsItsDialogsInOrder(int matches, bool rated, params Type[] dialogs)
    {
        using var game = HeadlessGame.Launch(matches: matches);
        // Set between the two starts, so that the relaunch already finds it when it picks its
        // dialogs.
        Database.TrackingSaveData.Rated = rated;
        game.Relaunch();

        Assert.Equal(dialogs, DismissAll(game));
    }

    [Fact]
    public void NothingCanBeBegunBeneathTheLaunchDialogs()
    {
        using var game = HeadlessGame.Launch();
        game.Relaunch();
        // Stops as soon as the scene has switched, without closing a dialog, so the click below
        // meets the tile while it is still covered.
        game.RunUntil(() => game.Stage.Scene is HomeScene && !game.IsSwitchingScenes);

        game.Click(game.Find<ModeTile>().WorldCenter);
        game.Run(0.6);

        // Had the click reached the tile, a dialog for beginning a match would be in this list
        // too.
        Assert.Equal([typeof(WelcomeBack), typeof(HourlyGiftDialog)], DismissAll(game));
    }

    [Fact]
    public void TheMenuAndTheShopButtonLeadWhereTheySay()
    {
        using var game = HeadlessGame.Launch();
        foreach (var (key, dialog) in new[]
        {
            ("home_settings", typeof(SettingDialog)),
            ("home_rules", typeof(TutorialDialog)),
            ("home_rate", typeof(RatingDialog)),
        })
        {
            game.ChooseFromMenu(key);
            Assert.Equal([dialog], DismissAll(game));
        }

        game.ClickText("home_shop");
        Assert.Equal([typeof(ShopDialog)], DismissAll(game));
        game.ChooseFromMenu("home_fan_page");
        Assert.Equal([BuildSettings.FanPageUrl], game.OpenedLinks);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void TheBannerShowsUnlessThePlayerIsVip(bool vip, int banners)
    {
        using var game = HeadlessGame.Launch(vip: vip);
        Assert.Equal(banners, NativeHost.Current.Ads.Banners.Count);
    }

    private static List<Type> DismissAll(HeadlessGame game)
    {
        game.WaitForScene(Constant.SCENE_HOME);
        var shown = new List<Type>();
        // Home is itself a Dialog, so the loop ends when Home is on top, not when no dialog is
        // left. The test comes before the wait, so a visit without dialogs gives an empty list at
        // once.
        for (; !game.Home.IsTopMost; game.Dismiss())
            shown.Add(game.WaitFor<Dialog>().GetType());
        return shown;
    }
}
