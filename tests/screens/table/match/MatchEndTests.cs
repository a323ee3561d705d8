using Sambrola.Services;
using StateType = Script.GamePlay.StateType;

namespace Sambrola.Tests;

/// <summary>A match's end is one act: killed at any commit of it, the next launch counts it once or not at all.</summary>
public class MatchEndTests
{
    private const long Chips = 100_000;
    private const double SecondsToSettle = 3;

    private static readonly string[] QuickWin = ["A♥", "3♠ 4♦", "5♦ 7♦", "6♥ 8♥"];

    // The user goes out at once and freezes seat 1; the other two play on.
    private static readonly string[] Freeze =
        ["A♥", "3♠ 3♣ 4♠ 4♣ 6♠ 7♠ 8♠ 9♠ 10♠ J♠ K♠ K♣ 2♠", "5♦ 7♦ 9♦", "6♥ 8♥ 10♥"];

    // Seat 1 answers the user's lead with its last card, and the user pays for the one that he keeps.
    private static readonly string[] Beaten = ["3♠ 4♠", "2♥", "5♦ 7♦", "6♥ 8♥"];

    public enum Ending { Won, Froze, Beaten, SeriesGoesOn, SeriesWon, SeriesLost, InstantWin, InstantLoss }

    /// <summary>What the end of a match changes for the user, in every record that counts it.</summary>
    private sealed record Books(long Chips, int Wins, int Losses, int InstantWins, int QuestWins, long QuestChips,
        int GiftLosses)
    {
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
        var seed = ending == Ending.InstantLoss ? SeedOfAnInstantLoss(mode) : 1;
        Books before, after;
        string totals;
        int commits;
        using (var game = Prepare(mode, ending, seed))
        {
            before = Books.Read();
            commits = Drive(game, mode, ending, killAt: null);
            game.Relaunch(killed: true);
            game.ReachHome();
            (after, totals) = (Books.Read(), Totals());
        }

        Assert.NotEqual(before, after);
        for (var kill = 0; kill <= commits; kill++)
        {
            using var game = Prepare(mode, ending, seed);
            Drive(game, mode, ending, killAt: kill);
            game.Relaunch(killed: true);
            game.ReachHome();

            var found = Books.Read();
            Assert.True(found == before || found == after, $"killed after commit {kill} of {commits}: {found}");
            if (found == before)
                continue;

            // Once the user's result is on disk, the match is never charged, and the others play on without him.
            var saves = Database.GameModeSaveData;
            if (saves.HasSavedGame(mode) && saves.HasPlayerResult(mode) && !Saved(mode).terminated)
            {
                Assert.Equal(0, Betting.GetPenalty(mode));
                game.SitDown(mode);
                game.RunUntil(() => game.IsMatchOver, 600);
                game.Run(SecondsToSettle);
            }

            Assert.Equal((after, totals), (Books.Read(), Totals()));
        }
    }

    [Fact]
    public void AMatchInWhichTheUserHasHisResultIsGivenUpForNothing()
    {
        using var game = HeadlessGame.Launch(Chips);
        game.SitDownTo(PointMode.Casino, QuickWin);
        game.Play("A♥");
        var won = game.Mode.ToChips(game.Match.PlayerStates[0].Point);
        game.Relaunch(killed: true);
        game.ReachHome();

        game.ClickMode(PointMode.Casino);
        var resume = game.WaitFor<ResumeDialog>();
        Assert.Contains(Localization.Format("info_dialog_ask_for_resume", Money.Format(0)), game.Texts);
        game.Click(game.All<Button>(resume).Single(button => button.Name == "resume_new_game"));

        Assert.Equal((Chips + won, 1), (Database.PlayerData.Chip, Database.GamePlayData.WinCount));
    }

    [Fact]
    public void LeavingInTheMiddleOfTheEndCountsItOnce()
    {
        using var game = HeadlessGame.Launch(Chips);
        for (var frames = 0; frames < 8; frames++)
        {
            Database.PlayerData.Chip = Chips;
            (Database.GamePlayData.WinCount, DailyQuestData.Data.WinCount) = (0, 0);
            game.SitDownTo(PointMode.CountCard, QuickWin);
            game.Play("A♥");
            var won = 5000 * (long)game.Match.PlayerStates[0].Point;
            game.Step(frames);

            game.LeaveTable();
            game.Relaunch(killed: true);
            game.ReachHome();
            Assert.Equal((Chips + won, 1, 1),
                (Database.PlayerData.Chip, Database.GamePlayData.WinCount, DailyQuestData.Data.WinCount));
        }
    }

    private static HeadlessGame Prepare(PointMode mode, Ending ending, int seed)
    {
        var game = HeadlessGame.Launch(ending == Ending.Beaten ? Constant.BETTING_COUNTCARD_MODE[0] : Chips,
            seed: seed, prepare: () => new GiftEncourage.SaveData { LoseCount = 1 }.Save());
        Database.DebugMode.NoDialogAndAds = true;
        if (ending is Ending.InstantWin or Ending.InstantLoss)
            return game;

        game.SavePosition(mode, ending switch
        {
            Ending.Froze => Freeze,
            Ending.Beaten => Beaten,
            _ => QuickWin,
        });
        if (Database.GameModeSaveData.ScoreModeSaveData is { } series)
        {
            series.points = ending switch
            {
                Ending.SeriesWon => [29, 0, 0, 0],
                Ending.SeriesLost => [0, 30, 30, 30],
                _ => [0, 0, 0, 0],
            };
            Database.GameModeSaveData.Save();
        }

        game.SitDown(mode);
        game.PlayUntilMyTurn();
        return game;
    }

    /// <summary>Does the act and runs to the next deal, or to the end of the series; or stops after so many commits.</summary>
    /// <returns>The commits that it made.</returns>
    private static int Drive(HeadlessGame game, PointMode mode, Ending ending, int? killAt)
    {
        var commits = 0;
        ((HeadlessHost)game).Launch.Data.Committing = _ => commits++;
        if (ending is Ending.InstantWin or Ending.InstantLoss)
        {
            Config.Debug_CustomCollection = ending == Ending.InstantWin ? "2222" : InstantLossHand;
            GameMode.CreateGameModeFromData(mode, demo: false);
            ServiceLocator.Require<SceneSwitcher>().LoadGameScene(CategoryKeys.Home, showInterstitial: false);
        }
        else
        {
            game.Play(ending == Ending.Beaten ? "3♠" : "A♥");
        }

        var (over, overFor) = (false, 0.0);
        for (var frame = 0; frame < 30 * 600; frame++)
        {
            if (commits >= killAt)
                return commits;

            game.Step();
            if (game.Stage.SceneName != Constant.SCENE_GAME || ServiceLocator.GetService<GameMode>() is null)
                continue;

            over |= game.IsMatchOver;
            overFor = game.IsMatchOver ? overFor + 1.0 / FrameLoop.Current.TargetFrameRate : 0;
            var dealtAgain = over && game.Table.CurrentState == StateType.Playing && !game.Mode.IsDealing;
            if (dealtAgain || overFor > SecondsToSettle)
                return commits;
        }

        throw new InvalidOperationException($"The {mode} match never ended.");
    }

    private const string InstantLossHand = "444555789JQK2";

    /// <summary>The first seed whose first deal, with the user holding a hand without a win, gives a seat an instant one.</summary>
    private static int SeedOfAnInstantLoss(PointMode mode)
    {
        for (var seed = 1; seed < 200; seed++)
        {
            using var game = HeadlessGame.Launch(Chips, seed: seed);
            Config.Debug_CustomCollection = InstantLossHand;
            game.SitDown(mode);
            if (game.Match.PlayerStates[0].Ranking == PlayerRanking.INSTANT_LOSS)
                return seed;
        }

        throw new InvalidOperationException("No seed deals an instant loss.");
    }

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
