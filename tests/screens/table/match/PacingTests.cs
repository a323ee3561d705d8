/*
 * Measures how long the phases of a match last on the game's own clock, and covers or interrupts
 * the table between them. Each timing test first runs the headless game to the start of an
 * interval, then lets SecondsUntil run it to the end and return the difference. The other tests
 * step into an ending by a set number of frames or seconds, open something over the table, and
 * check that the payout, the rewards and the next deal still follow.
 */
using StateType = Script.GamePlay.StateType;

namespace Sambrola.Tests;

/// <summary>The rhythm of a match, and what may fall between its beats.</summary>
public class PacingTests
{
    private const double FewFrames = 0.07;

    /// <summary>
    /// The player's hand comes first. Each seat holds one card, so the ace ends the match at once
    /// and leaves three cards with the opponents.
    /// </summary>
    private static readonly string[] QuickWin = ["A♥", "3♠", "5♦", "6♥"];

    [Fact]
    public void TheDealSoundsEveryCardAndTheHandSlidesInAfterIt()
    {
        using var game = HeadlessGame.Launch();
        // Cleared before sitting down, so that only the sounds of this deal are counted.
        game.PlayedSounds.Clear();
        game.SitDown(PointMode.Casino);
        game.RunUntil(() => CardsDealt(game) == 20);

        // After 20 of 52 cards, 32 steps remain to the last card and one more to the save: 33 *
        // 0.08 = 2.64 s. The tolerance is smaller than one step, so a single missing or extra step
        // fails.
        Assert.Equal(33 * 0.08, SecondsUntil(game, () => game.Mode.HasSavedGame), FewFrames);
        Assert.Equal(52, CardsDealt(game));
        Assert.Equal(0.5, SecondsUntil(game, () => game.Table.CurrentState == StateType.Playing), FewFrames);
    }

    [Theory]
    [InlineData(false, 1, 0.5)]
    [InlineData(true, 0.4, 0)]
    public void FastForwardShortensTheMovesAndDropsThePauseBeforeTheEnd(bool fast, double move, double pause)
    {
        using var game = HeadlessGame.Launch();
        var queue = ServiceLocator.Require<EventDispatcher>();
        game.SitDownTo(PointMode.Casino, "3♥", "4♠", "5♦", "6♥");
        game.Play("3♥");
        game.RunUntil(() => game.ButtonSaying("table_fast_forward") is not null);
        if (fast)
            game.ClickText("table_fast_forward");
        game.RunUntil(() => game.Match.PlayerStates[1].Finished);
        // The timing starts only once the queue is empty, so that whatever the second player's
        // finish put there is not counted as part of the next move.
        game.RunUntil(() => queue.NextEvent is null);

        Assert.Equal(move, SecondsUntil(game, () => game.Match.IsOver), FewFrames);
        game.RunUntil(() => queue.NextEvent?.args is GameOverEventArgs);
        Assert.Equal(pause, SecondsUntil(game, () => game.IsMatchOver), FewFrames);
    }

    /// <summary>
    /// The three cards left at 5,000 chips each make 15,000; a score match pays no chips.
    /// </summary>
    [Theory]
    [InlineData(PointMode.CountCard, 15_000)]
    [InlineData(PointMode.Score, 0)]
    public void ATableCoveredAtAnyMomentOfAnEndingPaysOnceAndDealsAgain(PointMode mode, long won)
    {
        using var game = HeadlessGame.Launch(vip: true);
        foreach (var frames in (int[])[0, 1, 2, 3, 4, 6, 8, 10, 12, 30, 45, 200])
        {
            game.SitDownTo(mode, QuickWin);
            // Read again in each round, because one game serves all the frame counts and keeps its
            // earlier winnings.
            var before = Database.PlayerData.Chip;
            game.PlayAMove();
            game.RunUntil(() => game.Match.IsOver);
            game.Step(frames);
            var statistics = ServiceLocator.Require<StatisticsDialog>();
            statistics.Show();
            game.Run(0.25);
            statistics.Hide();
            // After a long wait the ending may already have given way to a fresh match, so that
            // ends the wait too.
            game.RunUntil(() => game.IsMatchOver || game.Match.IsNew);

            Assert.Equal(before + won, Database.PlayerData.Chip);
            game.GoOnToNextDeal();
            game.Run(1);
            Assert.Equal((true, StateType.DealingCards), (game.Table.IsTopMost, game.Table.CurrentState));
            game.LeaveTable();
        }
    }

    [Fact]
    public void AVideoBegunJustBeforeTheRewardsStillEarnsAndTheRewardsStillCome()
    {
        using var game = HeadlessGame.Launch(matches: 6);
        game.WinCountingCards(QuickWin[1..]);
        var style = Database.PlayerData.GetOneAvailableToBuyCardStyle();
        // Two seconds after the win the rewards have not opened yet, so the button on the table
        // can still be clicked.
        game.Run(2);

        game.Click(game.Find<TryCardStyleButton>());
        game.WatchVideo();
        game.WaitFor<ConfirmDialog>();
        game.ClickText("ok");

        Assert.Equal([typeof(BigWin), typeof(LuckyDraw)], game.GoOnToNextDeal());
        game.PlayUntilMyTurn();
        Assert.Equal(style?.styleIndex, Database.SettingSaveData.FrontCardStyleIndex);
    }

    private static int CardsDealt(HeadlessGame game) => game.PlayedSounds.Count(name => name is "card_0" or "card_1");

    /// <summary>
    /// Leaves the game at the moment the condition came true, so consecutive calls measure
    /// adjoining intervals.
    /// </summary>
    private static double SecondsUntil(HeadlessGame game, Func<bool> condition)
    {
        var start = GameTime.Current.Now;
        game.RunUntil(condition);
        return GameTime.Current.Now - start;
    }
}
