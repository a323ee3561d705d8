/*
 * Performs one step at a time in a headless game and compares the analytics it causes, written as
 * lines of text, with the expected ones. The helpers from TrackingAsserts do the recording:
 * AssertTracks takes an action with its expected lines, Tracked returns the lines for looser
 * checks, and AssertVideoTracks covers rewards earned by a video. Fanfares and AssertVideoPays add
 * the sounds and the chip rewards shared by several dialogs.
 */
using static Sambrola.Tests.TrackingAsserts;

namespace Sambrola.Tests;

/// <summary>What the table and the reward dialogs tell analytics, and the sounds of their rewards.</summary>
public class TableTrackingTests
{
    /// <summary>
    /// Choosing any menu entry reports the menu button first, so this line leads each of those
    /// lists.
    /// </summary>
    private const string Menu = "click scene_game menu_button";
    /// <summary>
    /// A hand of thirteen cards for the next player. Winning against it brings 20,000 chips instead
    /// of 10,000, along with a second payment of 0.
    /// </summary>
    private const string ThirteenCards = "3♦ 4♦ 4♥ 6♠ 7♠ 8♠ 9♠ 9♥ J♠ Q♠ Q♥ K♠ K♥";

    [Fact]
    public void AVisitReportsItsStartItsClicksAndAMatchLeftUnfinished()
    {
        using var game = HeadlessGame.Launch(matches: 2, vip: true);

        AssertTracks(game, () => game.SitDown(PointMode.Casino),
            "play scene_game play_start casino_mode 3", "open scene_game", "conversion_scene_game");
        AssertTracks(game, () => game.ChooseFromMenu("table_settings"),
            Menu, "click scene_game setting_button", "conversion_scene_settings");
        // Dismissed between the asserted steps, so whatever closing reports does not count towards
        // the next list.
        game.Dismiss();
        AssertTracks(game, () => game.ChooseFromMenu("table_statistics"),
            Menu, "click scene_game statistics_button", "open dialog_statistics");
        game.Dismiss();
        AssertTracks(game, () => game.Click(game.Table.BettingButton),
            "click scene_game bet_button", "open dialog_betting");
        game.Dismiss();
        AssertTracks(game, game.LeaveTable,
            Menu, "click scene_game back_button", "play scene_game play_quit casino_mode 3",
            "open scene_home", "conversion_scene_home");
    }

    [Theory]
    [InlineData("A♥", "3♦ 4♦", "play_win", "first_rank", "#1 source_chip 10000")]
    [InlineData("A♥", ThirteenCards, "play_win", "first_rank", "#1 source_chip 20000", "#2 sink_chip 0")]
    [InlineData("3♠ 4♠", "K♠", "play_lose", "lose_game", "#1 sink_chip -10000")]
    public void AMatchReportsItsChipsAndItsResult(
        string mine, string next, string result, string sound, params string[] payments)
    {
        using var game = HeadlessGame.Launch(matches: 2);
        game.SitDownTo(PointMode.Casino, mine, next, "5♦", "6♥");

        // Payments must be reported before the result, numbered in order within the match.
        AssertTracks(game, game.PlayToTheEnd,
        [
            .. payments.Select(payment => $"soft_currency scene_game {payment}"),
            $"play scene_game {result} casino_mode 2", "conversion_complete_level_2",
        ]);
        Assert.Equal([sound], game.PlayedSounds.Where(name => name is "first_rank" or "lose_game"));
    }

    [Fact]
    public void TheRewardsOfAMatchReportAndSoundWhatTheyPay()
    {
        // A saved count of three losses, in place before the launch, makes the encouragement gift
        // follow this win.
        using var game = HeadlessGame.Launch(vip: true, prepare: new GiftEncourage.SaveData { LoseCount = 3 }.Save);
        game.WinCountingCards("3♣ 5♦", "4♣", "6♠");

        AssertTracks(game, () => game.WaitFor<BigWin>(), "open dialog_big_win");
        AssertVideoPays(game, "dialog_big_win", 40_000, "conversion_watch_ad_soft_currency_win");
        // No lines are given, so this dialog has to open without reporting anything, unlike the
        // big win before it.
        AssertTracks(game, () => game.WaitFor<GiftEncourage>());
        AssertVideoPays(game, "dialog_gift_encourage", 2500, "conversion_watch_ad_soft_currency_lose");
        AssertTracks(game, () => game.ReachLuckyDraw(), "open dialog_draw_card");
        // The video only earns the draw. No currency is expected here, as the payment is reported
        // when a card is picked.
        AssertVideoTracks(game, game.All<TextButton>(Dialog.TopMost).First(), "dialog_draw_card",
            "reward dialog_draw_card reward_claim reward_draw_card", "conversion_watch_ad_lucky_draw_game");
        var card = game.LuckyCards[0];
        var picked = Tracked(game, () => game.Click(card));

        // The prize is read from the card after the click, so the expected line is built from what
        // was actually drawn. It is lowercased to match the tracked text.
        var prize = $"source_{card.Prize?.rewardType} {card.Prize?.rewardAmount}".ToLowerInvariant();
        Assert.Equal([$"soft_currency dialog_draw_card #1 {prize}"], picked);
        Assert.Equal(["big_win", "big_win", "small_win"], Fanfares(game));
    }

    [Fact]
    public void TheDemoReportsItsCompletion()
    {
        using var game = HeadlessGame.Launch();
        game.SitDown(PointMode.Casino, demo: true);

        // Asks for exactly one completion and tolerates other events recorded while the hand is
        // played.
        Assert.Single(Tracked(game, game.PlayOutMyHand), "conversion_complete_tutorial");
    }

    [Fact]
    public void AVipsClaimsAreReported()
    {
        using var game = HeadlessGame.Launch(matches: 3, vip: true);

        Assert.Contains("conversion_scene_dialog_vip", Tracked(game, () => game.ClickText("feature_vip")));
        // The buttons are copied to a list before the first click, so claiming one cannot disturb
        // the walk through the rest.
        AssertTracks(game, () => game.All<RewardButton>().ToList().ForEach(game.Click),
            "soft_currency dialog_vipmember #1 source_key 3", "soft_currency dialog_vipmember #2 source_chip 120000");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWelcomeBackGiftIsReportedByHowItWasEarned(bool video)
    {
        const string place = "dialog_welcome_back";
        using var game = HeadlessGame.Launch();
        game.Relaunch();

        Assert.Contains($"open {place}", Tracked(game, () => game.WaitFor<WelcomeBack>()));
        // The first button is the free gift of 10,000 chips, the second the video for 30,000.
        var choices = game.All<RewardButton>().ToArray();
        if (video)
            AssertVideoTracks(game, choices[1], place, Earned(place, "reward_chip", "source_chip", 30_000));
        else
            AssertTracks(game, () => game.Click(choices[0]), $"soft_currency {place} #1 source_chip 10000");
        Assert.Equal(["small_win"], Fanfares(game));
    }

    /// <summary>
    /// Keeps big_win and small_win in the order played; result sounds such as first_rank and
    /// lose_game do not have this ending.
    /// </summary>
    private static IEnumerable<string> Fanfares(HeadlessGame game) =>
        game.PlayedSounds.Where(name => name.EndsWith("_win", StringComparison.Ordinal));

    /// <summary>
    /// Each such video reports the reward and its chips, then the conversion common to chip videos,
    /// and last the one belonging to the dialog.
    /// </summary>
    private static void AssertVideoPays(HeadlessGame game, string place, int chips, string conversion) =>
        AssertVideoTracks(game, game.All<RewardButton>().First(), place,
            [.. Earned(place, "reward_chip", "source_chip", chips), "conversion_watch_ad_soft_currency", conversion]);
}
