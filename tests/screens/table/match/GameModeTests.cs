/*
 * Checks the rules around a match: results, chops, bets, score series, opponents and their speed.
 * A test sets up known hands or edits a saved position, sits down, plays on and then reads the
 * table and the Database records. Edits to a saved position must come before SitDown, which loads
 * it. Several tests go on into the next deal, because bets and opponents' settings take effect or
 * persist there.
 */
using StateType = Script.GamePlay.StateType;

namespace Sambrola.Tests;

public class GameModeTests
{
    /// <summary>
    /// The user goes out with his only card: no other hand holds anything that beats the A♥.
    /// </summary>
    private static readonly string[] QuickWin = ["A♥", "3♠ 4♦", "5♦ 7♦", "6♥ 8♥"];

    [Fact]
    public void FreezingAnOpponentIsAWin()
    {
        using var game = HeadlessGame.Launch();
        // Seat 1 still holds all 13 cards when the user goes out, and that is what freezes it.
        game.SitDownTo(PointMode.Casino, "A♥", "3♠ 3♣ 4♠ 4♣ 6♠ 7♠ 8♠ 9♠ 10♠ J♠ K♠ K♣ 2♠", "5♦", "6♥");
        game.PlayToTheEnd();

        // Freezing has a ranking of its own, so the win count, the sound and the missing defeat
        // sound show that it is still treated as a first place.
        Assert.Equal(PlayerRanking.FREEZING, game.Match.PlayerStates[0].Ranking);
        Assert.Equal((1, 0), (Database.GamePlayData.WinCount, Database.GamePlayData.LoseCount));
        Assert.Contains("first_rank", game.PlayedSounds);
        Assert.DoesNotContain("lose_game", game.PlayedSounds);
        Assert.All(game.Table.Gamblers[1].Hand.Cards, card => Assert.Equal(UnfixedCard.SLIVER, card.Color));
    }

    /// <summary>
    /// The same four nines are led, put on four fours, or put on the 2♥. Only the last raises the
    /// count, so neither the bomb itself nor beating another bomb is enough.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("4♠ 4♣ 4♦ 4♥", 0)]
    [InlineData("2♥", 1)]
    public void OnlyABombPlayedOnTwosIsAChop(string? onTable, int chops)
    {
        using var game = HeadlessGame.Launch();
        // The 3♠ stays in the user's hand after the bomb, so the match is not ended by it.
        string[] hands = ["3♠ 9♠ 9♣ 9♦ 9♥", "5♥", "3♦ 6♦", "7♥ 8♥"];
        if (onTable is null)
            game.SitDownTo(PointMode.Casino, hands);
        else
            game.SitDownToAnswer(onTable, hands);

        game.Play("9♠ 9♣ 9♦ 9♥");

        Assert.Equal(chops, Database.GamePlayData.ChopTwoCount);
    }

    [Theory]
    [InlineData(0, 50_000)]
    [InlineData(30_000, 5000)]
    public void ABetChosenAtTheTableBeginsWithTheNextDealIfTheChipsStillCoverIt(int spent, int nextBet)
    {
        using var game = HeadlessGame.Launch(chips: 60_000);
        Database.DebugMode.NoDialogAndAds = true;
        game.SitDownTo(PointMode.Casino, QuickWin);
        game.Click(game.Table.BettingButton);
        game.Click(game.WaitFor<BettingDialog>().Levels[1]);
        game.ClickText("ok");
        game.Run(0.3);
        // The chips drop after the bet was accepted, so the level has to be checked again at the
        // deal. With 30,000 spent the user ends with 40,000, less than the 50,000 chosen, and the
        // bet stays 5000.
        Database.PlayerData.Chip -= spent;

        game.PlayToTheEnd();
        // The win is 10,000, twice the old bet of 5000, so the running match is not paid at the
        // newly chosen bet.
        Assert.Equal(70_000 - spent, Database.PlayerData.Chip);
        game.Run(1.2);

        Assert.Equal(nextBet, game.Mode.BettingValue);
        Assert.Contains(Money.Format(nextBet), game.All<Label>(game.Table.BettingButton).Select(label => label.Text));
    }

    [Fact]
    public void ABetChosenAtATableLeftBeforeTheNextDealIsNotCarriedToAnotherMode()
    {
        using var game = HeadlessGame.Launch(chips: 1_000_000);
        // This position must exist before the bet is chosen in the other mode, so that the later
        // visit resumes a match with a bet of its own.
        game.SavePosition(PointMode.CountCard, QuickWin);
        game.SitDownTo(PointMode.Casino, QuickWin);
        game.Click(game.Table.BettingButton);
        game.Click(game.WaitFor<BettingDialog>().Levels[2]);
        game.ClickText("ok");
        game.Run(0.3);
        game.LeaveTable();

        Database.DebugMode.NoDialogAndAds = true;
        game.SitDown(PointMode.CountCard);
        game.PlayToTheEnd();
        // A chosen bet takes effect at a new deal, so a leftover choice would only show once the
        // next match has begun.
        game.RunUntil(() => game.Table.CurrentState == StateType.Playing);

        Assert.Equal(5000, game.Mode.BettingValue);
    }

    /// <summary>
    /// The user gains 3 points: 28 becomes 31 and ends the series, 27 becomes 30 and does not. At
    /// 40 an opponent stands higher, so the same 31 loses. A target of -1 has no end, even at 93.
    /// </summary>
    [Theory]
    [InlineData(new[] { 28, 0, 0, 0 }, 31, "result_win")]
    [InlineData(new[] { 28, 40, 0, 0 }, 31, "result_lose")]
    [InlineData(new[] { 27, 0, 0, 0 }, 31, null)]
    [InlineData(new[] { 90, 0, 0, 0 }, -1, null)]
    public void ASeriesEndsWhenATotalReachesItsTarget(int[] totals, int target, string? result)
    {
        using var game = HeadlessGame.Launch(chips: 0);
        game.SavePosition(PointMode.Score, QuickWin);
        var saved = Database.GameModeSaveData.ScoreModeSaveData!;
        (saved.points, saved.maxPoint) = (totals, target);
        game.SitDown(PointMode.Score);
        game.PlayToTheEnd();

        Assert.Equal(totals[0] + 3, game.Table.RankingBoard.Rows[0].Score);
        // The saved game must be there exactly when the series goes on; a finished series leaves
        // nothing to resume.
        Assert.Equal(result is null, Database.GameModeSaveData.HasSavedGame(PointMode.Score));
        Assert.Equal(0, Database.PlayerData.Chip);
        if (result is null)
            game.WaitThroughAds(() => !game.IsMatchOver);
        else
            Assert.Contains(Localization.GetLocalizeString(result), game.Texts);
    }

    [Fact]
    public void ASeriesLeftBetweenTwoMatchesGoesOnWithANewDealAndItsTotals()
    {
        using var game = HeadlessGame.Launch();
        game.SitDownTo(PointMode.Score, QuickWin);
        game.PlayToTheEnd();
        game.LeaveTable();

        game.SitDown(PointMode.Score);

        // Thirteen cards show a fresh deal instead of the finished match, while the 3 points show
        // that the series is the same. It is not counted as played, since it has not ended.
        Assert.Equal(13, game.Me.Hand.Cards.Count);
        Assert.Equal(3, game.Table.RankingBoard.Rows[0].Score);
        Assert.Equal(0, Database.GamePlayData.ScoreModePlayedCount);
    }

    [Fact]
    public void FastForwardLastsUntilTheDifficultyBringsNewOpponents()
    {
        using var game = HeadlessGame.Launch();
        Database.DebugMode.NoDialogAndAds = true;
        game.SitDownTo(PointMode.Casino, QuickWin);
        // The user has to be out of cards before fast forward is clicked.
        game.PlayOutMyHand();
        game.Run(0.2);
        game.ClickText("table_fast_forward");
        game.PlayToTheEnd();
        game.RunUntil(() => !game.IsMatchOver);
        var seat = game.Table.Gamblers[1];
        // This is already the next match, so the short times and the single thread and case have
        // outlasted the one in which fast forward was clicked.
        Assert.Equal((61, 400, 1, 1), Request(seat));

        // No frame runs between this line and the checks, so the setter itself must bring the new
        // opponents and their search limits.
        Database.SettingSaveData.GameDifficulty = 5;

        Assert.Equal((1000, 1000, 4, 11), Request(seat));
        // Both lists are sorted, so the opponents may sit in any order.
        Assert.Equal(
            game.Table.GetGamblerAvatarAndName(5).Select(look => look.name).Order(),
            game.Table.AIGamblers.Select(opponent => opponent.Name).Order());
    }

    /// <summary>
    /// With a bet of 5000, a seat holding exactly 5000 keeps it. Those with 4999 or a debt of
    /// 20,000 are set to 100,000 flat, not given that sum on top.
    /// </summary>
    [Fact]
    public void AnOpponentShortOfTheBetIsRefilled()
    {
        using var game = HeadlessGame.Launch();
        game.SavePosition(PointMode.Casino, QuickWin);
        var profiles = Database.GameModeSaveData.CasinoModeSaveData!.aiProfiles!;
        (profiles[0].chip, profiles[1].chip, profiles[2].chip) = (5000, 4999, -20_000);

        game.SitDown(PointMode.Casino);

        Assert.Equal([5000, 100_000, 100_000], game.Table.AIGamblers.Select(seat => seat.GetChip()));
    }

    private static (int, int, int, int) Request(Gambler seat) =>
        (seat.AI_ThinkingDuration, seat.AI_WaitingDuration, seat.AI_ThinkingThread, seat.AI_ThinkingCases);
}
