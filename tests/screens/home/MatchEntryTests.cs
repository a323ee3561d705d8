/*
 * Checks the ways into a match from the home screen: a new one at a chosen bet or target, a saved
 * one resumed, and a saved one given up for a penalty. LeaveAMatch prepares the tests that need a
 * saved chip match by dealing one at 50,000 and returning home. A later click on the same mode
 * then brings up ResumeDialog instead of the choice of bet.
 */
namespace Sambrola.Tests;

public class MatchEntryTests
{
    private static long Chips => Database.PlayerData.Chip;

    [Theory]
    [InlineData(PointMode.Casino)]
    [InlineData(PointMode.CountCard)]
    public void AChipMatchIsDealtAtTheChosenBetAndResumesAtItForNothing(PointMode mode)
    {
        using var game = LeaveAMatch(mode, chips: 60_000);
        game.Relaunch();
        game.ReachHome();
        var saved = Database.GamePlayData.MatchCount;

        game.ClickMode(mode);
        game.WaitFor<ResumeDialog>();
        game.ClickText("resume_continue");
        game.ReachTable();

        // The chips are still the 60,000 of the launch, so neither dealing nor resuming has taken
        // the bet.
        Assert.Equal((mode, 50_000, 60_000), (game.Mode.GameModeType, game.Mode.BettingValue, Chips));
        Assert.Equal(saved, Database.GamePlayData.MatchCount);
    }

    [Fact]
    public void TheScoreModeNeedsNoChipsAndCostsNothingToGiveUp()
    {
        using var game = HeadlessGame.Launch(chips: 0);
        game.ClickMode(PointMode.Score);
        game.ChooseTarget("draw_mode_51");
        // The match can be resumed only once it is saved, so the table must not be left earlier.
        game.RunUntil(() => Database.GameModeSaveData.HasSavedGame(PointMode.Score));
        Assert.Equal(51, Database.GameModeSaveData.ScoreModeSaveData?.maxPoint);
        game.LeaveTable();

        // With an empty wallet a penalty would go unnoticed, so there have to be chips to lose.
        Database.PlayerData.Chip = 20_000;
        game.ClickMode(PointMode.Score);
        game.WaitFor<ResumeDialog>();
        game.ClickText("resume_new_game");
        game.ChooseTarget("draw_mode_endless");
        game.RunUntil(() => Database.GameModeSaveData.HasSavedGame(PointMode.Score));
        // An endless match is stored with a maxPoint of -1.
        Assert.Equal((-1, 20_000), (Database.GameModeSaveData.ScoreModeSaveData?.maxPoint, Chips));
    }

    [Theory]
    [InlineData(4_999, typeof(ConfirmDialog))]
    [InlineData(5_000, typeof(BettingDialog))]
    public void AChipMatchNeedsTheFirstBet(long chips, Type dialog)
    {
        using var game = HeadlessGame.Launch(chips);
        game.ClickMode(PointMode.Casino);

        Assert.IsType(dialog, game.WaitFor<Dialog>());
    }

    /// <summary>
    /// Three bets of 50,000 make 150,000. From 400,000 that leaves 250,000, and a second penalty
    /// would leave 100,000. A wallet of 60,000 stops at zero instead of going negative, and is then
    /// too small for the first bet, hence the ConfirmDialog.
    /// </summary>
    [Theory]
    [InlineData(400_000, 250_000, typeof(BettingDialog))]
    [InlineData(60_000, 0, typeof(ConfirmDialog))]
    public void GivingUpASavedMatchCostsThreeBetsOnce(long chips, long left, Type next)
    {
        using var game = LeaveAMatch(PointMode.Casino, chips);
        game.ClickMode(PointMode.Casino);
        game.WaitFor<ResumeDialog>();
        var newGame = game.Find<Button>(button => button.Name == "resume_new_game").WorldCenter - new Vector2(100, 0);

        game.DoubleClick(newGame);
        Assert.IsType(next, game.WaitFor<Dialog>());

        // Killing the game shows that the penalty and the removal of the match were both saved at
        // once.
        game.Relaunch(killed: true);
        Assert.Equal(left, Chips);
        Assert.False(Database.GameModeSaveData.HasSavedGame(PointMode.Casino));
    }

    [Fact]
    public void ADoubleClickOnATileCannotGiveUpItsSavedMatch()
    {
        using var game = LeaveAMatch(PointMode.Casino, chips: 60_000);
        game.ClickMode(PointMode.Casino);
        game.WaitFor<ResumeDialog>();
        // A point at the height of the dialog's button that also lies on the tile. The first click
        // there opens the dialog, and the second falls where giving up would be pressed.
        var newGameOverTile = game.ButtonSaying("resume_new_game")!.WorldCenter with { X = -60 };
        game.Dismiss();

        game.DoubleClick(newGameOverTile);
        game.WaitFor<ResumeDialog>(within: 1);

        Assert.True(Database.GameModeSaveData.HasSavedGame(PointMode.Casino));
    }

    /// <summary>Begins a match for 50K and goes home once it is dealt.</summary>
    private static HeadlessGame LeaveAMatch(PointMode mode, long chips)
    {
        // Not disposed here: the caller receives the running game and has to dispose it.
        var game = HeadlessGame.Launch(chips);
        game.ClickMode(mode);
        game.ChooseBet(level: 1);
        game.RunUntil(() => Database.GameModeSaveData.HasSavedGame(mode));
        Assert.Equal((mode, 50_000), (game.Mode.GameModeType, game.Mode.BettingValue));
        game.LeaveTable();
        return game;
    }
}
