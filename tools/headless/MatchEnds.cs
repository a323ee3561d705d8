using System.Collections.Concurrent;
using Sambrola.Services;

namespace Sambrola.Tools;

/// <summary>Every way in which a match ends, one move before it: for the tests, and for the crash run.</summary>
public static class MatchEnds
{
    public const long Chips = 100_000;

    /// <summary>The user leads his last card, and the others play on.</summary>
    public static readonly string[] QuickWin = ["A♥", "3♠ 4♦", "5♦ 7♦", "6♥ 8♥"];

    /// <summary>The user goes out at once and freezes seat 1; the other two play on.</summary>
    public static readonly string[] Freeze =
        ["A♥", "3♠ 3♣ 4♠ 4♣ 6♠ 7♠ 8♠ 9♠ 10♠ J♠ K♠ K♣ 2♠", "5♦ 7♦ 9♦", "6♥ 8♥ 10♥"];

    // Seat 1 answers the user's lead with its last card.
    private static readonly string[] Beaten = ["3♠ 4♠", "2♥", "5♦ 7♦", "6♥ 8♥"];

    // Neither four twos, nor twelve cards of a colour, nor any other win of the deal.
    private const string NoWinHand = "444555789JQK2";

    private static readonly ConcurrentDictionary<(PointMode, int), int> InstantLossSeeds = new();

    public static IEnumerable<Ending> Of(PointMode mode) => mode switch
    {
        PointMode.Score =>
            [Ending.SeriesGoesOn, Ending.SeriesWon, Ending.SeriesLost, Ending.Froze, Ending.InstantWin,
                Ending.InstantLoss],
        PointMode.CountCard => [Ending.Won, Ending.Froze, Ending.Beaten, Ending.InstantWin, Ending.InstantLoss],
        _ => [Ending.Won, Ending.Froze, Ending.InstantWin, Ending.InstantLoss],
    };

    /// <summary>A player at the table one move before the end, or at home before a deal that ends at once.</summary>
    /// <param name="prepare">As for <see cref="HeadlessGame.Launch"/>.</param>
    public static HeadlessGame Prepare(PointMode mode, Ending ending, int seed = 1, Action? prepare = null)
    {
        if (ending == Ending.InstantLoss)
            seed = InstantLossSeeds.GetOrAdd((mode, seed), key => SeedOfAnInstantLoss(key.Item1, key.Item2));

        var chips = ending == Ending.Beaten ? Constant.BETTING_COUNTCARD_MODE[0] : Chips;
        var game = HeadlessGame.Launch(chips, seed: seed, prepare: prepare);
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

    /// <summary>Makes the move that ends the match, or heads for the deal that does, without running a frame.</summary>
    public static void MakeLastMove(HeadlessGame game, PointMode mode, Ending ending)
    {
        if (ending is Ending.InstantWin or Ending.InstantLoss)
        {
            Config.Debug_CustomCollection = ending == Ending.InstantWin ? "2222" : NoWinHand;
            GameMode.CreateGameModeFromData(mode, demo: false);
            ServiceLocator.Require<SceneSwitcher>().LoadGameScene(CategoryKeys.Home, showInterstitial: false);
            return;
        }

        game.Play(ending == Ending.Beaten ? "3♠" : "A♥");
    }

    /// <summary>Whether the table of this launch shows the end of its match; false before it has loaded.</summary>
    public static bool IsShowingTheEnd(HeadlessGame game) =>
        game.Stage.SceneName == Constant.SCENE_GAME && ServiceLocator.GetService<GameScene>() is not null
        && game.IsMatchOver;

    /// <summary>The first seed from this one whose first deal gives a seat other than the user's an instant win.</summary>
    private static int SeedOfAnInstantLoss(PointMode mode, int from)
    {
        for (var seed = from; seed < from + 500; seed++)
        {
            using var game = HeadlessGame.Launch(Chips, seed: seed);
            Config.Debug_CustomCollection = NoWinHand;
            game.SitDown(mode);
            if (game.Match.PlayerStates[Config.DEFAULT_USER_INDEX].Ranking == PlayerRanking.INSTANT_LOSS)
                return seed;
        }

        throw new InvalidOperationException($"No seed from {from} deals an instant loss in the {mode} mode.");
    }
}
