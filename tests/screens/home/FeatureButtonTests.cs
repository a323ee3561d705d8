/*
 * Covers the buttons that offer extras at home and at the table: how many matches make them
 * appear, and what a click or a watched video brings. Each test launches a game in the state it
 * needs, clicks through it, and reads the outcome from Database or from the links the game opened.
 */
using Sambrola.Services;

namespace Sambrola.Tests;

public class FeatureButtonTests
{
    [Theory]
    [InlineData(2, false, "HourlyGift Promotion")]
    [InlineData(3, false, "FreeChip HourlyGift Promotion Vip")]
    [InlineData(4, false, "DailyQuest FreeChip HourlyGift Promotion Vip")]
    [InlineData(5, false, "DailyQuest FreeChip HourlyGift Promotion TryCardStyle Vip")]
    [InlineData(5, true, "DailyQuest FreeChip HourlyGift Promotion Vip")]
    public void FeaturesUnlockWithTheMatchesPlayed(int matches, bool vip, string buttons)
    {
        using var game = HeadlessGame.Launch(matches: matches, vip: vip);
        var shown = game.All<FeatureButton>().ToArray();

        // FreeChipButton becomes FreeChip, and sorting keeps the order on the screen out of the
        // comparison.
        Assert.Equal(buttons, string.Join(' ', shown.Select(button => button.Name[..^"Button".Length]).Order()));
        Assert.All(shown, button => Assert.NotNull(game.PointOn(button)));
    }

    [Fact]
    public void FreeChipsArePaidOnceForEachVideoThatIsWatchedToItsEnd()
    {
        using var game = HeadlessGame.Launch(chips: 0, matches: 3, language: Language.En);
        var button = game.Find<FreeChipButton>().WorldCenter;

        game.Click(button);
        game.WatchVideo(toTheEnd: false);
        Assert.Equal(0, Database.PlayerData.Chip);

        // A double click must lead to a single payment: 1,500 chips, not 3,000.
        game.DoubleClick(button);
        game.WatchVideo();
        game.WaitFor<ConfirmDialog>();
        Assert.Contains("You received 1500 chips!", game.Texts);

        // Killing the game shows that the chips were saved when they were paid, not on a regular
        // exit.
        game.Relaunch(killed: true);
        Assert.Equal(1_500, Database.PlayerData.Chip);
    }

    [Fact]
    public void TheTableOffersFreeChipsOnlyBelowTheFirstBetAndATrialForAVideo()
    {
        using var game = HeadlessGame.Launch(chips: 5_000, matches: 5);
        game.ClickMode(PointMode.Casino);
        game.ChooseBet();
        Assert.Empty(game.All<FreeChipButton>());

        // One chip below the first bet of 5,000, which is enough for the button that was absent a
        // moment ago.
        Database.PlayerData.Chip = 4_999;
        game.Click(game.Find<TryCardStyleButton>());
        game.WatchVideo();
        game.Dismiss();

        Assert.NotEqual(0, Database.SettingSaveData.FrontCardStyleIndex);
        Assert.NotNull(game.PointOn(game.Find<FreeChipButton>()));
    }

    [Fact]
    public void ThePromotionOpensTheStoreUnlessTheAppIsInstalled()
    {
        using var game = HeadlessGame.Launch();
        game.Click(game.Find<PromotionButton>());
        // From here the host reports the app as installed, so the second click must add no link to
        // the first.
        NativeHost.Current.Script.Replies["Platform_isApplicationInstalled"] = "true";
        game.Click(game.Find<PromotionButton>());

        Assert.Equal([BuildSettings.PromotedAppUrl], game.OpenedLinks);
    }
}
