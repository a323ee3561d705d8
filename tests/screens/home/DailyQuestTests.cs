/*
 * Plays the daily quests through a headless game, from match events to progress, rewards and
 * renewal for coins or a video. Finish and Release push events straight into the dispatcher, which
 * spares most tests a whole match, and WithTwoWins opens the dialog with the first quest ready to
 * claim. A Relaunch with killed set shows what had been saved by then.
 */
using engine.core;
using engine.zandor;

namespace Sambrola.Tests;

public sealed class DailyQuestTests
{
    private const long Chips = 60_000;

    /// <summary>
    /// A property instead of a field, so each read goes to the current data, also after a Relaunch.
    /// </summary>
    private static QuestData TwoWins => QuestData.All[0];
    private static DailyQuestData Progress => DailyQuestData.Data;

    [Fact]
    public void OnlyTheUsersWinningPlacesCount()
    {
        using var game = HeadlessGame.Install();

        // The query is lazy and runs where it is spread into the array below. It must run only
        // once, since each pass adds four wins and the count of 4 at the end would no longer hold.
        var counted = Enum.GetValues<PlayerRanking>().Where(ranking =>
        {
            var before = Progress.WinCount;
            // Another player's win comes after the count is taken, so if it counted, each ranking
            // would pass the filter.
            Finish(player: 1, PlayerRanking.FIRST);
            Finish(player: 0, ranking);
            return Progress.WinCount > before;
        });

        Assert.Equal(
            [PlayerRanking.FIRST, PlayerRanking.SECOND, PlayerRanking.INSTANT_WIN, PlayerRanking.FREEZING],
            [.. counted]);
        game.Relaunch(killed: true);
        Assert.Equal(4, Progress.WinCount);
    }

    [Fact]
    public void AWonMatchCountsOnceAndEachGainAsOneBet()
    {
        using var game = HeadlessGame.Launch();
        List<float> changes = [];
        // Other players' changes are recorded as 0, so the check for a single gain looks at the
        // user alone.
        ServiceLocator.Require<EventDispatcher>().Register<PointChangedEventArgs>(ev =>
            changes.Add(ev.playerIndex == 0 ? ev.changed : 0));
        game.SitDownTo(PointMode.Casino, "A♥", "3♠ 4♦", "5♠ 6♦", "7♠ 8♦");

        game.PlayToTheEnd();
        // A loss after the match must leave the amount won as it is.
        Release(new PointChangedEventArgs(playerIndex: 0, current: 0, changed: -2));

        // There is one gain and its factor is above 1, yet the saved amount is the plain 5,000:
        // the factor is not multiplied in.
        Assert.True(Assert.Single(changes, change => change > 0) > 1);
        game.Relaunch(killed: true);
        Assert.Equal((1, 5_000), (Progress.WinCount, Progress.WinChipAmount));
    }

    [Fact]
    public void AnOpenQuestLeadsToACasinoMatch()
    {
        using var game = HeadlessGame.Launch(matches: 4);
        var quests = game.OpenQuests();

        game.ClickText("quest_go");

        game.WaitFor<BettingDialog>();
        Assert.False(quests.IsOpen);
    }

    [Fact]
    public void ARewardIsPaidOnceADayAndTheNextDayStartsFromZero()
    {
        using var game = WithTwoWins();
        // The place is taken before the click, because the button is gone once the reward is
        // claimed and the second click has to land on the same spot.
        var claim = game.ButtonsOf(TwoWins)[0].WorldCenter;

        game.DoubleClick(claim);

        game.Relaunch(killed: true);
        game.ReachHome();
        game.OpenQuests();
        Assert.Equal(Chips + TwoWins.rewardAmount, Database.PlayerData.Chip);
        Assert.Empty(game.ButtonsOf(TwoWins));
        Assert.Contains("2/5", game.Texts);

        game.Dismiss();
        // Skips exactly to the next midnight.
        game.Skip(WallClock.Now.Date.AddDays(1) - WallClock.Now);
        Finish(player: 0, PlayerRanking.FIRST);
        game.OpenQuests();
        // The win after midnight came before the dialog was opened, and the new day still shows
        // 0/5.
        Assert.Contains("0/5", game.Texts);
        Assert.Equal("quest_go", Assert.Single(game.ButtonsOf(TwoWins)).Name);
    }

    [Fact]
    public void AVideoTriplesTheRewardOnlyIfItIsWatchedToTheEnd()
    {
        using var game = WithTwoWins();

        // Button 0 claims the plain reward, button 1 the one with a video. A video closed early
        // pays nothing and leaves the offer open for another try.
        game.Click(game.ButtonsOf(TwoWins)[1]);
        game.WatchVideo(toTheEnd: false);
        Assert.Equal(Chips, Database.PlayerData.Chip);

        game.Run(5);
        game.Click(game.ButtonsOf(TwoWins)[1]);
        game.WatchVideo();
        // Three times the reward in all, not three on top of the plain one.
        Assert.Equal(Chips + 3 * TwoWins.rewardAmount, Database.PlayerData.Chip);
        Assert.Empty(game.ButtonsOf(TwoWins));
    }

    [Fact]
    public void TwoCoinsBuyOneNewDayEvenUnderADoubleClick()
    {
        using var game = WithTwoWins(coins: 5);
        // Claimed first, so that the new day has a claim to clear as well as the wins.
        game.Click(game.ButtonsOf(TwoWins)[0]);

        game.Click(CoinButton(game));
        // The second click comes 0.3 seconds after the first and must cost nothing: 5 - 2 = 3
        // coins. A click after the pause buys again and leaves 1, so the guard is only temporary.
        game.Run(0.3);
        game.Click(CoinButton(game));
        game.Run(1);

        Assert.Equal((3, 0, false), (Database.PlayerData.Coin, Progress.WinCount, TwoWins.IsClaimed()));
        game.Click(CoinButton(game));
        Assert.Equal(1, Database.PlayerData.Coin);
    }

    [Fact]
    public void OneCoinBringsTheShopsOfferAndChangesNothing()
    {
        using var game = WithTwoWins(coins: 1);

        game.Click(CoinButton(game));

        game.WaitFor<ConfirmDialog>();
        Assert.Contains(Localization.GetLocalizeString("info_dialog_not_enough_coin"), game.Texts);
        // One coin is below the price of 2, so neither the coin nor the two wins may be touched.
        Assert.Equal((1, 2), (Database.PlayerData.Coin, Progress.WinCount));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void AWholeVideoBuysANewDay(bool toTheEnd, int winsLeft)
    {
        using var game = WithTwoWins();

        game.ClickText("quest_renew_free");
        game.WatchVideo(toTheEnd);

        Assert.Contains($"{winsLeft}/5", game.Texts);
    }

    [Fact]
    public void TheRowsFollowAChangeOfLanguage()
    {
        using var game = WithTwoWins();
        game.Dismiss();
        game.OpenSettings();
        game.ClickText("setting_language");
        game.Dismiss();

        game.OpenQuests();

        Assert.Contains("Win 25K chips", game.Texts);
        Assert.Contains("Reward 2K", game.Texts);
    }

    /// <summary>In the open dialog, on a quest day with two wins.</summary>
    private static HeadlessGame WithTwoWins(long coins = 40)
    {
        var game = HeadlessGame.Launch(Chips, coins, matches: 4);
        // Opened once before the wins, because a win that comes before a day's first opening does
        // not survive it. The second opening then shows both.
        game.OpenQuests();
        game.Dismiss();
        Finish(player: 0, PlayerRanking.FIRST);
        Finish(player: 0, PlayerRanking.SECOND);
        game.OpenQuests();
        return game;
    }

    /// <summary>
    /// Searched by its icon on each use, so a test does not hold on to a button from before the
    /// dialog changed.
    /// </summary>
    private static Button CoinButton(HeadlessGame game) =>
        game.Find<TextButton>(button => button.Icon.Sprite == Theme.Art["coin"]);

    private static void Finish(int player, PlayerRanking ranking) =>
        Release(new GamblerFinishedEventArgs(player, ranking, default, new CardCollection()));

    /// <summary>
    /// Dispatch runs the handlers before it returns, so a caller can read the progress on its next
    /// line.
    /// </summary>
    private static void Release<T>(T args) where T : class
    {
        var events = ServiceLocator.Require<EventDispatcher>();
        events.Push(new StateEvent<T>(args));
        events.Dispatch();
    }
}
