/*
 * Checks that the end of a match is recorded as a whole, by killing the game at successive commits
 * and comparing the books. Prepare sets up an ending, and Drive makes the last move while counting
 * commits, up to the given one or until the match has settled. A first run without a kill supplies
 * the books before and after and the number of commits for the loop. Two further tests give up a
 * match already decided for the user, and leave while its end is still running.
 */
using Sambrola.Services;
using StateType = Script.GamePlay.StateType;

namespace Sambrola.Tests;

/// <summary>A match's end is one act: killed at any commit of it, the next launch counts it once or not at all.</summary>
public class MatchEndTests
{
    private const long Chips = MatchEnds.Chips;
    /// <summary>
    /// Long enough for a next deal to begin; a match that stays over for longer is taken as the end
    /// for good.
    /// </summary>
    private const double SecondsToSettle = 3;

    /// <summary>What the end of a match changes for the user, in every record that counts it.</summary>
    private sealed record Books(long Chips, int Wins, int Losses, int InstantWins, int QuestWins, long QuestChips,
        int GiftLosses)
    {
        /// <summary>
        /// Reads the loaded records, so after a relaunch it shows what was really on disk. Being a
        /// record, the result compares by value, and one == covers all seven figures.
        /// </summary>
        public static Books Read()
        {
            var (statistics, quests) = (Database.GamePlayData, DailyQuestData.Data);
            return new(Database.PlayerData.Chip, statistics.WinCount, statistics.LoseCount,
                statistics.InstantWinCount, quests.WinCount, quests.WinChipAmount,
                Savable.Loaded<GiftEncourage.SaveData>().LoseCount);
        }
    }

    [Theory]
    [InlineData(PointMode.Casino, Ending.Won)]
    [InlineData(PointMode.Casino, Ending.Froze)]
    [InlineData(PointMode.CountCard, Ending.Won)]
    [InlineData(PointMode.CountCard, Ending.Beaten)]
    [InlineData(PointMode.Score, Ending.SeriesGoesOn)]
    [InlineData(PointMode.Score, Ending.SeriesWon)]
    [InlineData(PointMode.Score, Ending.SeriesLost)]
    [InlineData(PointMode.Casino, Ending.InstantWin)]
    [InlineData(PointMode.CountCard, Ending.InstantLoss)]
    public void AKillAtAnyCommitOfTheEndCountsItOnceOrNotAtAll(PointMode mode, Ending ending)
    {
        Books before, after;
        string totals;
        int commits;
        using (var game = Prepare(mode, ending))
        {
            before = Books.Read();
            commits = Drive(game, mode, ending, killAt: null);
            // The undisturbed run is restarted too, so that its books come from disk just like
            // those of the killed runs.
            game.Relaunch(killed: true);
            game.ReachHome();
            (after, totals) = (Books.Read(), Totals());
        }

        // If the ending changed nothing, before and after would be equal and the loop below could
        // not fail.
        Assert.NotEqual(before, after);
        // Both ends are included: with 4 commits there are 5 runs, from a stop before the first
        // frame to one after the last commit.
        for (var kill = 0; kill <= commits; kill++)
        {
            using var game = Prepare(mode, ending);
            Drive(game, mode, ending, killAt: kill);
            game.Relaunch(killed: true);
            game.ReachHome();

            var found = Books.Read();
            Assert.True(found == before || found == after, $"killed after commit {kill} of {commits}: {found}");
            // Nothing was counted, so the match is simply still open and there is no more to
            // compare.
            if (found == before)
                continue;

            // Once the user's result is on disk, the match is never charged, and the others play on without him.
            var saves = Database.GameModeSaveData;
            // Only an unfinished match with the user's result in it is played on. The order
            // matters: Saved needs a saved game to exist.
            if (saves.HasSavedGame(mode) && saves.HasPlayerResult(mode) && !Saved(mode).terminated)
            {
                Assert.Equal(0, Betting.GetPenalty(mode));
                game.SitDown(mode);
                game.RunUntil(() => game.IsMatchOver, 600);
                game.Run(SecondsToSettle);
            }

            // Compared again after the rest was played, so a result counted a second time on
            // resuming would show here.
            Assert.Equal((after, totals), (Books.Read(), Totals()));
        }
    }

    [Fact]
    public void AMatchInWhichTheUserHasHisResultIsGivenUpForNothing()
    {
        using var game = HeadlessGame.Launch(Chips);
        game.SitDownTo(PointMode.Casino, MatchEnds.QuickWin);
        game.Play("A♥");
        var won = game.Mode.ToChips(game.Match.PlayerStates[0].Point);
        // The kill comes while the others still hold cards, so a match is left to resume although
        // the user's part is over.
        game.Relaunch(killed: true);
        game.ReachHome();

        game.ClickMode(PointMode.Casino);
        var resume = game.WaitFor<ResumeDialog>();
        Assert.Contains(Localization.GetLocalizeString("info_dialog_ask_for_resume_free"), game.Texts);
        game.Click(game.All<Button>(resume).Single(button => button.Name == "resume_new_game"));

        // Giving up neither charges a penalty nor takes back the win, and the win is not counted
        // twice.
        Assert.Equal((Chips + won, 1), (Database.PlayerData.Chip, Database.GamePlayData.WinCount));
    }

    [Fact]
    public void LeavingInTheMiddleOfTheEndCountsItOnce()
    {
        using var game = HeadlessGame.Launch(Chips);
        for (var frames = 0; frames < 8; frames++)
        {
            // One game serves all eight rounds, so the wallet and both win counts start afresh
            // each time.
            Database.PlayerData.Chip = Chips;
            (Database.GamePlayData.WinCount, DailyQuestData.Data.WinCount) = (0, 0);
            game.SitDownTo(PointMode.CountCard, MatchEnds.QuickWin);
            game.Play("A♥");
            var won = 5000 * (long)game.Match.PlayerStates[0].Point;
            game.Step(frames);

            // Leaves 0 to 7 frames after the winning card; the kill that follows tests that
            // leaving has saved the result.
            game.LeaveTable();
            game.Relaunch(killed: true);
            game.ReachHome();
            Assert.Equal((Chips + won, 1, 1),
                (Database.PlayerData.Chip, Database.GamePlayData.WinCount, DailyQuestData.Data.WinCount));
        }
    }

    private static HeadlessGame Prepare(PointMode mode, Ending ending)
    {
        // The loss count starts at 1 and not 0, so that a reset would show in the books as well as
        // a rise. The caller has to dispose of the game.
        var game = MatchEnds.Prepare(mode, ending, prepare: () => new GiftEncourage.SaveData { LoseCount = 1 }.Save());
        Database.DebugMode.NoDialogAndAds = true;
        return game;
    }

    /// <summary>Does the act and runs to the next deal, or to the end of the series; or stops after so many commits.</summary>
    /// <returns>The commits that it made.</returns>
    private static int Drive(HeadlessGame game, PointMode mode, Ending ending, int? killAt)
    {
        // Counting starts before the last move, so commits made by the move itself are included.
        var commits = 0;
        ((HeadlessHost)game).Launch.Data.Committing = _ => commits++;
        MatchEnds.MakeLastMove(game, mode, ending);

        var (over, overFor) = (false, 0.0);
        // A limit of 18,000 frames, ten minutes at 30 frames a second, so that a match that hangs
        // fails instead of running forever.
        for (var frame = 0; frame < 30 * 600; frame++)
        {
            // With a null killAt this comparison is false, so the undisturbed run never stops
            // here.
            if (commits >= killAt)
                return commits;

            game.Step();
            // Away from the table, or before its mode is registered, there is no match state to
            // read.
            if (game.Stage.SceneName != Constant.SCENE_GAME || ServiceLocator.GetService<GameMode>() is null)
                continue;

            // Stays true once a match has ended, so that the deal still running at the start is
            // not mistaken for the next one.
            over |= game.IsMatchOver;
            // Counts the unbroken time for which the match is over; a new deal sets it back to 0.
            overFor = game.IsMatchOver ? overFor + 1.0 / FrameLoop.Current.TargetFrameRate : 0;
            var dealtAgain = over && game.Table.CurrentState == StateType.Playing && !game.Mode.IsDealing;
            // A new deal ends the run for modes that go on; the time limit ends it when a series
            // is decided and no deal follows.
            if (dealtAgain || overFor > SecondsToSettle)
                return commits;
        }

        throw new InvalidOperationException($"The {mode} match never ended.");
    }

    /// <summary>
    /// Each mode keeps its own record, and the last arm stands for CountCard. The caller must know
    /// that a match is saved, as null is not checked here.
    /// </summary>
    private static MatchSaveData Saved(PointMode mode) => mode switch
    {
        PointMode.Score => Database.GameModeSaveData.ScoreModeSaveData!,
        PointMode.Casino => Database.GameModeSaveData.CasinoModeSaveData!,
        _ => Database.GameModeSaveData.CountCardModeSaveData!,
    };

    /// <summary>The user's total, and the sum of all: who of the others places where may differ once resumed.</summary>
    private static string Totals() => Database.GameModeSaveData.ScoreModeSaveData is { points: { } points } series
        ? $"{points[0]} of {points.Sum()}, over {series.gameOver}"
        : "";
}
