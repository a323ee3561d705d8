/*
 * Performs one action at a time in a headless game and compares the analytics entries it causes
 * with a list of expected lines. AssertTracks takes the action as a delegate, AssertVideoTracks
 * takes a button that leads to a video, and Earned builds the lines that rewards have in common.
 * Within a test the steps build on each other: one may supply the key, balance or open dialog that
 * the next one needs, so their order matters.
 */
using static Sambrola.Tests.TrackingAsserts;

namespace Sambrola.Tests;

/// <summary>What each thing that a player does at home tells analytics, word for word and in order.</summary>
public sealed class HomeTrackingTests
{
    /// <summary>
    /// The click that opens the menu is reported before the line's own click. For home_rules the
    /// whole list is the click on menu_button, the click on help_button and "open dialog_tutorial";
    /// the fan page opens no dialog and ends after its click.
    /// </summary>
    [Theory]
    [InlineData("home_settings", "setting_button", "conversion_scene_settings")]
    [InlineData("home_rules", "help_button", "open dialog_tutorial")]
    [InlineData("home_rate", "rate_button", "open dialog_rate", "conversion_dialog_rate")]
    [InlineData("home_fan_page", "facebook_button")]
    public void AMenuLineReportsItsClickAndWhatItOpens(string line, string button, params string[] opened)
    {
        using var game = HeadlessGame.Launch();

        AssertTracks(game, () => game.ChooseFromMenu(line),
            ["click scene_home menu_button", $"click scene_home {button}", .. opened]);
    }

    [Theory]
    [InlineData("home_shop", "click_shop_button", "open dialog_shop", "conversion_scene_shop")]
    [InlineData("feature_gift", "click_hourly_gift_button", "open dialog_hourly_gift")]
    [InlineData("feature_quests", "click_daily_quest_button")]
    [InlineData("feature_more_games", "in_game_promotion_button")]
    [InlineData("home_mode_score", "score_mode_button", "conversion_click_score_mode", "open dialog_draw_mode")]
    [InlineData("home_mode_casino", "casino_mode_button", "conversion_click_chip_mode", "open dialog_betting")]
    public void AButtonReportsItsClickAndWhatItOpens(string caption, string button, params string[] opened)
    {
        // Five matches are needed for the quests caption, because the daily quest button does not
        // appear below four.
        using var game = HeadlessGame.Launch(matches: 5);

        AssertTracks(game, () => game.ClickText(caption), [$"click scene_home {button}", .. opened]);
    }

    [Fact]
    public void TheFirstVisitReportsTheStartingGift()
    {
        using var game = HeadlessGame.Install();
        game.ReachTable();
        // This only sets off for home. The arrival takes place in ReachHome, inside the assertion,
        // so that its entries are among those compared.
        game.HeadHome();

        // The number after # counts the exchanges within one action: the chips are #1 and the
        // coins #2. Lines that share a number are the two sides of one exchange, such as a price
        // and what it bought, and the next action begins at #1 again.
        AssertTracks(game, game.ReachHome,
            "open scene_home", "conversion_scene_home",
            "soft_currency scene_home #1 source_chip 5000", "soft_currency scene_home #2 source_coin 40",
            "open dialog_hourly_gift");
    }

    [Fact]
    public void GivingUpAMatchReportsItsPenalty()
    {
        using var game = HeadlessGame.Launch(matches: 2);
        game.SavePosition(PointMode.Casino, "A♥", "3♠", "5♠", "7♠");
        game.ClickMode(PointMode.Casino);
        game.WaitFor<ResumeDialog>();

        // Giving up costs three bets, so the 15000 chips stand for a match at 5,000. The penalty
        // is reported before the end of the match, and both before the betting dialog opens.
        AssertTracks(game, () => game.ClickText("resume_new_game"),
            "soft_currency scene_home #1 sink_chip 15000", "play scene_home play_quit casino_mode 2",
            "open dialog_betting");
    }

    [Fact]
    public void TheVideoButtonsReportWhatTheyEarn()
    {
        using var game = HeadlessGame.Launch(matches: 5);

        AssertVideoTracks(game, game.Find<FreeChipButton>(), "scene_home",
        [
            "click scene_home free_chip_watch_ad_button", .. Earned("scene_home", "reward_chip", "source_chip", 1500),
            "conversion_watch_ad_soft_currency", "conversion_watch_ad_soft_currency_home",
        ]);
        // The message about the received chips covers the scene and has to be closed before the
        // next button can be clicked.
        game.Dismiss();
        Database.TrackingSaveData.WatchAdCardStyleAtHomeRewarded = 1;
        AssertVideoTracks(game, game.Find<TryCardStyleButton>(), "scene_home",
            "click scene_home try_style_button", "reward scene_home reward_claim reward_try_card",
            "item scene_home #1 item_rewarded sink_rewarded_ad source_card_style reward_try_card 1",
            "conversion_watch_ad_card_style_home_1_times");
    }

    [Fact]
    public void EveryStepOfTheGiftLadderCountsAsAVideosReward()
    {
        const string place = "dialog_hourly_gift";
        using var game = HeadlessGame.Launch();
        game.ClickText("feature_gift");
        game.WaitFor<HourlyGiftDialog>();

        // The first step is claimed without a video, yet it is expected to report the same reward
        // lines as the second, which does need one. Only the amount differs, 1000 against 5000.
        AssertTracks(game, game.ClaimHourlyGift, Earned(place, "reward_chip", "source_chip", 1000));
        AssertVideoTracks(game, game.Find<TextButton>(), place, Earned(place, "reward_chip", "source_chip", 5000));
    }

    [Fact]
    public void QuestsReportTheirClaimsAndTheirNewDays()
    {
        const string place = "dialog_daily_quest";
        using var game = HeadlessGame.Launch(matches: 4);
        DailyQuestData.Data.RenewData();
        // Written after the renewal, so that RenewData cannot overwrite the wins that make the
        // quests claimable.
        DailyQuestData.Data.WinCount = 5;
        game.OpenQuests();

        AssertTracks(game, () => game.Click(game.ButtonsOf(QuestData.All[0])[0]),
            $"soft_currency {place} #1 source_chip 2000");
        // The second button of a quest claims through a video. Its entries name dialog_quest_item
        // as their place, whereas the plain claim above names the quest dialog.
        AssertVideoTracks(game, game.ButtonsOf(QuestData.All[1])[1], "dialog_quest_item",
            Earned(place, "reward_chip", "source_chip", 15_000));
        // The button is found by its caption, which is the price in coins. The two coins and the
        // new quest form one exchange, so both lines carry #1.
        AssertTracks(game, () => game.Click(game.Find<TextButton>(button => button.Text == "2")),
            $"soft_currency {place} #1 sink_coin 2", $"soft_currency {place} #1 source_item 1",
            "conversion_reset_new_quest_by_coin");
        AssertVideoTracks(game, game.ButtonSaying("quest_renew_free")!, place,
            [.. Earned(place, "reward_new_quest", "source_bonus", 1), "conversion_watch_ad_new_quest"]);
    }

    [Fact]
    public void TheSpinnerReportsItsKeysItsSpinsAndItsPrizes()
    {
        const string place = "dialog_spinner";
        // Without a key the spinner shows its panel for missing keys. The video there supplies the
        // one key that the flick then spends.
        using var game = HeadlessGame.Launch(keys: 0);
        var spinner = game.Spinner;
        spinner.SavedData.SpinCount = 4;

        AssertTracks(game, game.OpenSpinner, "click scene_home click_lucky_wheel_button", $"open {place}");
        AssertVideoTracks(game, spinner.outOfKeyPanel.keyAdBtn, place,
            [.. Earned(place, "reward_key", "source_key", 1), "conversion_watch_ad_lucky_wheel"]);
        AssertTracks(game, () => game.FlickReel(), $"soft_currency {place} #1 sink_key 1", "conversion_lucky_wheel");
        // The expected line is built before FinishSpin runs, because arguments are evaluated
        // before the call. This works because the prize is already drawn by the flick, while its
        // payment is reported only when the spin ends.
        AssertTracks(game, game.FinishSpin, $"soft_currency {place} #1 source_chip {spinner.DrawnPrize}");
        AssertVideoTracks(game, spinner.jackpotAdPanel.jackpotAdBtn, place,
            $"reward {place} reward_claim spin_jackpot", "conversion_watch_ad_jackpot");
        AssertTracks(game, () => game.Click(spinner.closeButton), $"click {place} close_button");
    }

    [Fact]
    public void TheShopReportsItsFreeClaims()
    {
        using var game = HeadlessGame.Launch();
        game.OpenShop("chips");
        AssertVideoTracks(game, game.BuyButtonOf(ShopItems.Chips[0]), "dialog_chip",
            "soft_currency dialog_chip #1 sink_rewarded_ad 1", "soft_currency dialog_chip #1 source_chip 5000",
            "reward dialog_chip reward_claim reward_chip",
            "conversion_watch_ad_soft_currency", "conversion_watch_ad_soft_currency_shop");
        game.Dismiss();

        // With no expected lines given, changing the tab must report nothing at all.
        AssertTracks(game, () => game.ChooseShopTab("keys"));
        // One click gives two exchanges: #1 is a key on its own, #2 a key set against a rewarded
        // ad.
        AssertTracks(game, () => game.Click(game.BuyButtonOf(ShopItems.Keys[0])),
            "soft_currency dialog_key #1 source_key 1",
            "soft_currency dialog_key #2 sink_rewarded_ad 1", "soft_currency dialog_key #2 source_key 1",
            "reward dialog_key reward_claim reward_key");
    }

    [Fact]
    public void TheShopReportsAStyleBoughtAndAStyleEarned()
    {
        const string place = "dialog_card_style";
        using var game = HeadlessGame.Launch(coins: 120);
        // The shards of this style are full beforehand, so a single video later brings two items:
        // the trial as #1 and the pirate style itself as #2.
        Database.PlayerData.CardStyles[3].shard = Constant.CARD_STYLE_MAX_SHARD;
        game.OpenShop();

        AssertTracks(game, () => game.Click(game.BuyButtonOf(ShopItems.CardStyles[2])),
            $"soft_currency {place} #1 sink_coin 1", $"item {place} #1 item_buy_done source_card_style ancient 1");
        // Closes what the purchase brought up, so that the video button of the next style can be
        // clicked.
        game.Dismiss();
        AssertVideoTracks(game, game.VideoButtonOf(ShopItems.CardStyles[3]), place,
            $"reward {place} reward_claim reward_try_card",
            $"item {place} #1 item_rewarded sink_rewarded_ad source_card_style reward_try_card 1",
            $"item {place} #2 item_rewarded sink_rewarded_ad source_card_style pirate 1",
            "conversion_watch_ad_card_style_shop_1_times");
    }
}
