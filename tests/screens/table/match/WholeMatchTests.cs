/*
 * Plays whole matches and checks the wallet, the dialogs that follow and the next deal. The
 * longest test takes one match through a crash and a normal exit, then works out the expected
 * chips from the final points and the bet. The others start from prepared hands, to reach the
 * limits for the big win and for the gift after losses. Resume brings a saved match back to the
 * player's turn, where its hand and table can be compared.
 */
namespace Sambrola.Tests;

/// <summary>Matches from the home screen to the next deal, by pointer alone.</summary>
public class WholeMatchTests
{
    /// <summary>
    /// Covers 80 bets of 250,000, so a lost match cannot empty the wallet.
    /// </summary>
    private const long Chips = 20_000_000;

    [Theory]
    [InlineData(PointMode.Casino, 3)]
    [InlineData(PointMode.CountCard, 4)]
    [InlineData(PointMode.Score, 5)]
    public void AMatchSurvivesLeavingAndACrashAndPaysItsPointsAtItsBet(PointMode mode, int seed)
    {
        using var game = HeadlessGame.Launch(Chips, seed: seed);
        game.ClickMode(mode);
        if (mode == PointMode.Score)
            game.ChooseTarget("draw_mode_81");
        else
            game.ChooseBet(level: 2);

        game.PlayUntilMyTurn();
        game.PlayAMove();
        game.PlayUntilMyTurn();
        // Taken on the player's turn, the same point at which Resume returns, so both comparisons
        // see the match at rest.
        var (hand, onTable) = (game.Hand, game.Match.WinningCollection.mask);
        game.Relaunch(killed: true);
        game.ReachHome();
        Resume(game, mode);
        game.LeaveTable();
        Resume(game, mode);
        Assert.Equal((hand, onTable), (game.Hand, game.Match.WinningCollection.mask));

        game.PlayToTheEnd();

        var points = game.Match.PlayerStates.Select(player => player.Point).ToArray();
        // Three points at 250,000 add 750,000, and half a point adds 125,000 because the cast
        // comes after the multiplication. A score match has no bet, so its points add nothing.
        var expected = Chips + (long)(points[0] * (mode == PointMode.Score ? 0 : 250_000));
        Assert.Equal(expected, Database.PlayerData.Chip);
        if (game.Mode is ScoreMode series)
            Assert.Equal(points.Select(point => (int)point), series.Points);

        game.GoOnToNextDeal();
        game.PlayUntilMyTurn();

        Assert.Equal(13, game.Me.Hand.Cards.Count);
        if (mode != PointMode.Score)
            Assert.Equal(250_000, game.Mode.BettingValue);
        var wallet = Database.PlayerData;
        // The way to the next deal includes one lucky draw in the chip modes. In a score match the
        // wallet must match no prize at all.
        Assert.Equal(mode != PointMode.Score, TookOneDraw(wallet.Chip - expected, wallet.Key));
    }

    /// <summary>
    /// The same win is played in both cases. Half a point saved from earlier is enough to lift it
    /// over two bets and bring up the big win first.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { typeof(LuckyDraw) })]
    [InlineData(0.5f, new[] { typeof(BigWin), typeof(LuckyDraw) })]
    public void OnlyAWinOfMoreThanTwoBetsIsABigOne(float earlierPoints, Type[] dialogs)
    {
        using var game = HeadlessGame.Launch(vip: true);
        game.SavePosition(PointMode.Casino, "A♥", "3♠", "4♦", "5♦").playerStates[0].point = earlierPoints;
        game.SitDown(PointMode.Casino);
        game.PlayToTheEnd();

        game.Run(2.9);
        Assert.True(game.Table.IsTopMost);
        Assert.Equal(dialogs, game.GoOnToNextDeal());
    }

    [Fact]
    public void TheThirdLossBringsTheGiftBeforeTheDraw()
    {
        using var game = HeadlessGame.Launch(Chips);
        // The same game is kept for all three rounds, because the losses have to add up.
        for (var losses = 1; losses <= 3; losses++)
        {
            game.SitDownTo(PointMode.CountCard, "3♠ 5♦", "K♠", "4♣", "6♦");
            game.Play("3♠");
            game.PlayToTheEnd();

            Type[] gift = losses == 3 ? [typeof(GiftEncourage)] : [];
            Assert.Equal([.. gift, typeof(LuckyDraw)], game.GoOnToNextDeal());
            game.LeaveTable();
        }
    }

    /// <summary>
    /// Needs a saved match of this mode and the home screen in front, otherwise the resume dialog
    /// does not come up.
    /// </summary>
    private static void Resume(HeadlessGame game, PointMode mode)
    {
        game.ClickMode(mode);
        game.WaitFor<ResumeDialog>();
        game.ClickText("resume_continue");
        game.ReachTable();
        game.PlayUntilMyTurn();
    }

    /// <summary>
    /// Tells whether the wallet gained exactly one prize: a chip prize of 500 matches (500, 0), a
    /// key prize of 1 matches (0, 1). The keys are passed as a total, so they must have started at
    /// zero.
    /// </summary>
    private static bool TookOneDraw(long chips, long keys) => LuckyDraw.PRIZES.Any(prize =>
        prize.rewardType == LuckyDrawData.RewardType.Chip
            ? (chips, keys) == (prize.rewardAmount, 0)
            : (chips, keys) == (0, prize.rewardAmount));
}
