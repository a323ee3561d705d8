/*
 * Checks that points awarded during a match reach the wallet, the opponents' chips and the series
 * totals when the settlement is interrupted. The main test plays one freezing move, lets a number
 * of frames pass, cuts the game short and compares memory, then the reloaded data, with the points
 * of the match. The other two tests resume after a crash and cut off an instant win right after
 * its deal is saved.
 */
namespace Sambrola.Tests;

/// <summary>What a saved position has awarded arrives exactly once, wherever the settlement is cut short.</summary>
public class InterruptedSettlementTests
{
    private const long Chips = 100_000;

    // The user goes out at once and freezes seat 1; the other two play on.
    private static readonly string[] Freeze =
        ["A♥", "3♠ 3♣ 4♠ 4♣ 6♠ 7♠ 8♠ 9♠ 10♠ J♠ K♠ K♣ 2♠", "5♦ 7♦ 9♦", "6♥ 8♥ 10♥"];

    /// <summary>
    /// Leave goes home within the same run, Close restarts in the orderly way, and Kill restarts
    /// without it.
    /// </summary>
    public enum Cut { Leave, Close, Kill }

    [Theory]
    [InlineData(PointMode.Casino, Cut.Leave)]
    [InlineData(PointMode.Casino, Cut.Close)]
    [InlineData(PointMode.Casino, Cut.Kill)]
    [InlineData(PointMode.CountCard, Cut.Leave)]
    [InlineData(PointMode.CountCard, Cut.Kill)]
    [InlineData(PointMode.Score, Cut.Close)]
    [InlineData(PointMode.Score, Cut.Kill)]
    public void TheWalletAndTheSavedTotalsAgreeWithTheSavedPosition(PointMode mode, Cut cut)
    {
        using var game = HeadlessGame.Launch(Chips);
        // Cuts 0 to 10 frames after the move, to catch the settlement at different stages of its
        // animation.
        for (var frames = 0; frames < 11; frames++)
        {
            // The previous round has paid into the same wallet, so it goes back to the start sum.
            Database.PlayerData.Chip = Chips;
            game.SitDownTo(mode, Freeze);
            game.Play("A♥");
            // Read before any frame runs: the awards already stand in the match state as soon as
            // the move is made.
            var points = game.Match.PlayerStates.Select(player => (long)player.Point).ToArray();
            var worth = game.Match.PlayerStates.Select(player => (long)game.Mode.ToChips(player.Point)).ToArray();
            // Guards against an empty test, since with no points all the sums below would agree
            // anyway.
            Assert.True(points[0] > 0);
            game.Step(frames);

            CutShort(game, cut);
            Assert.Equal(Chips + worth[0], Database.PlayerData.Chip);
            // For Close and Kill this is the second restart, so it also shows that a settlement
            // caught up at launch is not paid again.
            game.Relaunch(killed: true);

            var saved = Saved(mode);
            Assert.Equal(Chips + worth[0], Database.PlayerData.Chip);
            // The profiles hold the opponents only, so the user's entry is cut off. They start
            // with 200,000 each.
            Assert.Equal(worth[1..].Select(chips => 200_000 + chips), saved.aiProfiles!.Select(seat => seat.chip));
            if (saved is ScoreModeSaveData series)
                Assert.Equal(points, series.points!.Select(total => (long)total));
            game.ReachHome();
        }
    }

    [Fact]
    public void AMatchResumedAfterACrashPaysOnlyWhatFollows()
    {
        using var game = HeadlessGame.Launch(Chips);
        game.SitDownTo(PointMode.Casino, Freeze);
        game.Play("A♥");
        game.Relaunch(killed: true);
        game.ReachHome();

        game.SitDown(PointMode.Casino);
        // Two seats already have their result, the user and the frozen seat 1, and their badges
        // must be back after the resume.
        Assert.Equal(2, game.All<FinishingAnimation>().Count());
        game.PlayToTheEnd();

        // Takes the points of the whole match. If the part settled before the crash were paid
        // again on resuming, a seat would hold more than its start sum plus this.
        var worth = game.Match.PlayerStates.Select(player => (long)(player.Point * 5000));
        Assert.Equal(worth.Zip([Chips, 200_000, 200_000, 200_000], (won, had) => had + won),
            game.Table.Gamblers.Select(seat => seat.GetChip()));
    }

    [Fact]
    public void AnInstantWinThatWasSavedWithTheDealIsPaid()
    {
        using var game = HeadlessGame.Launch(Chips);
        Config.Debug_InstantWinRate = 100;
        game.SitDown(PointMode.Casino);
        // Stops once the deal is on disk. The wallet is still unchanged then, so the win exists
        // only in the saved position.
        game.RunUntil(() => Database.GameModeSaveData.CasinoModeSaveData is not null);
        var won = game.Mode.ToChips(game.Match.PlayerStates[0].Point);
        Assert.Equal(Chips, Database.PlayerData.Chip);

        game.Relaunch(killed: true);

        // The launch itself pays the win and then drops the saved game, without a visit to the
        // table.
        Assert.Equal(Chips + won, Database.PlayerData.Chip);
        Assert.False(Database.GameModeSaveData.HasSavedGame(PointMode.Casino));
    }

    private static void CutShort(HeadlessGame game, Cut cut)
    {
        if (cut != Cut.Leave)
        {
            game.Relaunch(killed: cut == Cut.Kill);
            return;
        }

        game.Table.OnGameOverButtonPressed();
        // Runs just past the fade, so that leaving can finish before the wallet is read.
        game.Run(Dialog.FADE_DURATION + 0.05);
    }

    private static MatchSaveData Saved(PointMode mode) => mode switch
    {
        PointMode.Score => Database.GameModeSaveData.ScoreModeSaveData!,
        PointMode.Casino => Database.GameModeSaveData.CasinoModeSaveData!,
        _ => Database.GameModeSaveData.CountCardModeSaveData!,
    };
}
