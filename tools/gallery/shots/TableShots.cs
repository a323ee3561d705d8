/*
 * Photographs a match at chosen moments, in seven scenarios that Take runs in turn. Each scenario
 * has a game of its own and disposes it at its end, so it sets up its chips, hands and scores for
 * itself. FirstMatch begins from a fresh install, while the others go through Launch.
 */
using StateType = Script.GamePlay.StateType;

namespace Sambrola.Tools;

/// <summary>The table, in each of the moments of a match.</summary>
public static class TableShots
{
    /// <summary>
    /// Together these hold all 39 cards that are not hearts, 13 to a hand. A scenario can therefore
    /// add any hearts without dealing a card twice, as Freeze and Lose do.
    /// </summary>
    private static readonly string[] FullHands =
    [
        "3♠ 3♣ 4♠ 4♣ 6♠ 7♠ 8♠ 9♠ 10♠ J♠ K♠ K♣ 2♠",
        "3♦ 4♦ 5♠ 6♣ 6♦ 7♣ 8♣ 9♣ 10♣ J♣ Q♠ Q♣ 2♣",
        "5♣ 5♦ 7♦ 8♦ 9♦ 10♦ J♦ Q♦ K♦ A♠ A♣ A♦ 2♦",
    ];

    public static void Take(Camera camera)
    {
        foreach (var shoot in (Action<Camera>[])[FirstMatch, Bomb, Freeze, InstantWin, Series, Lose, Demo])
            shoot(camera);
    }

    private static void FirstMatch(Camera camera)
    {
        using var game = HeadlessGame.Install(language: camera.Language);
        game.WaitForScene(Constant.SCENE_GAME);
        game.Run(2.5);
        camera.Snap(game, "table-deal");
        game.PlayUntilMyTurn();
        game.Tap("4♦");
        game.Run(0.2);
        camera.Snap(game, "table-lead");
        game.Click(game.Me.PlayButton);
        game.PlayUntilMyTurn();
        game.Run(2);
        camera.Snap(game, "table-turn");
        game.OpenMenu();
        camera.Snap(game, "table-menu");
    }

    private static void Bomb(Camera camera)
    {
        using var game = Launch(camera, chips: 4000);
        game.SitDownToAnswer("2♥", "4♠ 7♠ 7♣ 8♠ 8♦ 9♣ 9♥ J♦", "3♣ 3♦ K♥", "3♥ 4♣ 6♦ 10♦", "5♠ 5♣ Q♦");
        camera.Snap(game, "table-bomb-in-hand");
        // Three pairs in a row, 7 to 9, played against the 2♥. The 4♠ and J♦ stay in the hand, so
        // the player still has a next turn to wait for.
        game.Play("7♠ 7♣ 8♠ 8♦ 9♣ 9♥");
        game.Run(0.1);
        camera.Snap(game, "table-bomb");
        game.PlayUntilMyTurn();
        camera.Snap(game, "table-bomb-paid");
    }

    private static void Freeze(Camera camera)
    {
        using var game = Launch(camera);
        // Twelve hearts, without the 2♥, against the three full hands: 12 and 39 make 51 cards.
        game.SitDownTo(PointMode.Casino, ["3♥ 4♥ 5♥ 6♥ 7♥ 8♥ 9♥ 10♥ J♥ Q♥ K♥ A♥", .. FullHands]);
        game.PlayAMove();
        game.Run(0.8);
        camera.Snap(game, "table-freeze");
    }

    private static void InstantWin(Camera camera)
    {
        using var game = Launch(camera);
        // Must come before SitDown, where the match that it should decide begins.
        Config.Debug_InstantWinRate = 100;
        game.SitDown(PointMode.Casino);
        game.RunUntil(() => game.Table.CurrentState == StateType.GameOver);
        game.Run(0.6);
        camera.Snap(game, "table-instant-win");
    }

    private static void Series(Camera camera)
    {
        using var game = Launch(camera);
        game.SavePosition(PointMode.Score, "9♠ 9♦", "3♣ 5♦ J♠", "4♣ 8♦ K♦ 2♥", "6♠ 10♣ Q♥");
        // Done after SavePosition and before SitDown, so that the resumed match starts from these
        // points. Where there is no score record, the ?. skips the assignment.
        Database.GameModeSaveData.ScoreModeSaveData?.points = [29, 17, -4, 22];
        game.SitDown(PointMode.Score);
        game.PlayUntilMyTurn();
        camera.Snap(game, "table-ranking-board");
        game.PlayAMove();
        game.Run(2.5);
        camera.Snap(game, "table-finished");
        game.PlayToTheEnd();
        game.Run(1.5);
        camera.Snap(game, "table-win");
    }

    private static void Lose(Camera camera)
    {
        using var game = Launch(camera, chips: 8000);
        // The player has seven cards and another seat only the A♥, which can go out over the 3♥
        // led below.
        game.SitDownTo(PointMode.CountCard, "3♥ 5♥ 6♥ 9♥ J♥ Q♥ 2♥", "A♥", FullHands[0], FullHands[1]);
        game.Play("3♥");
        game.PlayToTheEnd();
        game.Run(1.5);
        camera.Snap(game, "table-lose");
    }

    private static void Demo(Camera camera)
    {
        using var game = Launch(camera);
        game.SitDown(PointMode.Casino, demo: true);
        for (var step = 0; step < PlayerGambler.DEMO_MAX_PHRASE; step++)
        {
            game.PlayUntilMyTurn();
            // Selected before the 0.6 seconds are run, so that the picture shows the selection.
            if (step == 3)
                game.Select(game.Me.DemoCards);
            game.Run(0.6);
            if (step is 0 or 3)
                camera.Snap(game, $"table-demo-{step}");
            game.PlayAMove();
        }

        game.WaitFor<ConfirmDialog>();
        camera.Snap(game, "table-demo-complete");
    }

    private static HeadlessGame Launch(Camera camera, long chips = 60_000) =>
        HeadlessGame.Launch(chips, matches: 6, language: camera.Language);
}
