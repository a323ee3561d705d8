/*
 * Follows a table through its first deal, being covered, resumed, left and killed, and checks what
 * is shown and what is saved at each point. Most tests sit down to fixed hands, the player's
 * first, so that the course of play is known. Time passes only when a test runs or steps the game,
 * which lets it stop between two events and look at the match, the saved data and the registered
 * services.
 */
using StateType = Script.GamePlay.StateType;

namespace Sambrola.Tests;

public class TableFlowTests
{
    [Fact]
    public void AFirstLaunchDealsTheTutorialHandAndSavesItBeforeTheFirstTurn()
    {
        using var game = HeadlessGame.Install();
        game.WaitForScene(Constant.SCENE_GAME);
        Assert.Equal(StateType.DealingCards, game.Table.CurrentState);
        Assert.Empty(game.All<UnfixedCard>());
        Assert.False(game.Mode.HasSavedGame);

        game.PlayUntilMyTurn();

        Assert.Equal("3♠ 4♦ 5♣ 6♣ 7♠ Q♠ Q♣ Q♦ A♠ A♣ A♦ A♥ 2♣", game.Hand);
        // One counter for each of the three opponents: nobody has played yet, so each still shows
        // a full hand of 13.
        Assert.Equal(["13", "13", "13"], game.All<CardCounter>().SelectMany(game.All<Label>).Select(l => l.Text));
        Assert.Contains(Constant.DEFAULT_NICK_NAME, game.Texts);
        Assert.True(game.Mode.HasSavedGame);
    }

    [Fact]
    public void ACoveredTableWaits()
    {
        using var game = HeadlessGame.Launch();
        game.SitDownTo(PointMode.Casino, "3♠ 4♠", "5♦", "7♦", "6♥ 8♥");
        game.Play("3♠");
        game.ChooseFromMenu("table_statistics");

        // Long enough for the next seat to answer if the open dialog did not hold the match. That
        // seat has only the 5♦, so its answer is easy to recognise after the dialog is dismissed.
        game.Run(10);
        Assert.Equal("3♠", game.Table.Dealer.OnTable.AsText());

        game.Dismiss();
        Assert.Equal("5♦", game.Table.Dealer.OnTable.AsText());
    }

    [Fact]
    public void AResumedMatchShowsWhoHadFinishedBeforeItsFirstPlay()
    {
        using var game = HeadlessGame.Launch();
        // The first two hands are empty because those seats have already finished, which is why
        // seat 2 has to be the next to play.
        var position = game.SavePosition(PointMode.Casino, "", "", "3♠ 4♦ 9♥", "5♦ 7♦");
        (position.playerStates[0].ranking, position.playerStates[1].ranking) = (PlayerRanking.FIRST, PlayerRanking.SECOND);
        position.nextPlayerIndex = 2;
        // The rankings and the next seat were changed after the position was made, so it is saved
        // again before the table loads it.
        Database.GameModeSaveData.Save();

        game.SitDown(PointMode.Casino);
        game.RunUntil(() => game.Table.CurrentState == StateType.Playing);

        // With nothing on the table, no play has been made since resuming, so the finishing
        // animations below can only come from the saved rankings.
        Assert.True(game.Table.Dealer.OnTable.empty);
        Gambler[] seats = [game.Me, .. game.Table.AIGamblers];
        Assert.Equal([true, true, false, false], seats.Select(seat => game.All<FinishingAnimation>(seat).Any()));
        Assert.Single(game.All<Avatar>(game.Me));
    }

    [Fact]
    public void AFailingListenerDoesNotStopTheMatch()
    {
        using var game = HeadlessGame.Launch();
        game.SitDownTo(PointMode.Casino, "3♠ 4♠", "5♦", "7♦", "6♥ 8♥");
        game.ExpectsExceptions = true;
        // Throws at every play, so the match reaches its end only if each failure is contained.
        new EngineListeners().On<PlayedEventArgs>(_ => throw new InvalidOperationException("Broken listener."));

        game.PlayToTheEnd();

        Assert.Contains(game.Logged, entry => entry.Message.Contains("Broken listener."));
    }

    [Fact]
    public void LeavingDuringTheDealSavesNothing()
    {
        using var game = HeadlessGame.Launch();
        game.SitDown(PointMode.Casino);
        game.LeaveTable();
        // The whole deal takes about 52 * 0.08 = 4.2 s. Six seconds would therefore bring a deal
        // that went on after leaving to its save.
        game.Run(6);

        Assert.Null(Database.GameModeSaveData.CasinoModeSaveData);
        Assert.Null(ServiceLocator.GetService<GameMode>());
    }

    [Fact]
    public void LeavingAtTheLastMomentBeforeTheRewardsShowsNoneOfThem()
    {
        using var game = HeadlessGame.Launch(vip: true);
        game.SitDownTo(PointMode.CountCard, "A♥", "3♠ 4♦", "5♦ 7♦", "6♥ 8♥");
        game.PlayToTheEnd();
        // Just short of the moment when the rewards open, so leaving has to cancel something that
        // is about to happen.
        game.Run(2.9);

        game.Table.OnGameOverButtonPressed();
        game.WaitForScene(Constant.SCENE_HOME);

        game.Run(5);
        Assert.Same(game.Home, Dialog.TopMost);
        // A match is counted with its deal, so zero shows that no next deal began after the player
        // left.
        Assert.Equal(0, Database.GamePlayData.CountCardModePlayedCount);
    }

    [Fact]
    public void AVisitEndsWithItsSceneAndDropsAPendingPass()
    {
        using var game = HeadlessGame.Launch();
        game.SitDownTo(PointMode.Casino, "K♠ 2♥ 3♠", "3♦ 4♦", "A♦", "6♥ 8♥");
        game.Play("K♠");
        game.PlayUntilMyTurn();
        game.Play("2♥");
        game.Step(5);
        // Kept in a local, because the check after the scene change needs this same match when its
        // table is gone.
        var match = game.Match;
        // The second player is marked as passed while the turn still points at that seat. The step
        // to the next player is thus pending when the scene changes, and the index must still be 1
        // two seconds later.
        Assert.True(match is { NextPlayerIndex: 1, PlayerStates: [_, { Passed: true }, ..] });

        game.Stage.LoadScene(Constant.SCENE_HOME);
        game.Run(2);

        Assert.Equal(1, match.NextPlayerIndex);
        Assert.Null(ServiceLocator.GetService<GameMode>());
        Assert.Null(ServiceLocator.GetService<ZandorController>());
    }

    [Fact]
    public void TheNextDealShowsPlainCards()
    {
        using var game = HeadlessGame.Launch();
        // Without dialogs and ads the ending runs into the next deal by itself, with no clicks
        // needed.
        Database.DebugMode.NoDialogAndAds = true;
        game.SitDownTo(PointMode.CountCard, "3♠ 5♦ 7♣", "K♠", "4♣ 8♥", "6♦ 10♥");
        game.Play("3♠");
        // Leaves a card selected when the match ends, so that the next deal has a state to clear.
        game.Tap("7♣");
        game.PlayToTheEnd();
        game.RunUntil(() => game.Table.CurrentState == StateType.Playing);

        Assert.Equal(13, game.All<UnfixedCard>().Count());
        Assert.All(game.All<UnfixedCard>(), card => Assert.Equal(
            (false, Color.White, Vector2.Zero), (card.IsSelected, card.Color, card.Image.AnchoredPosition)));
    }

    [Fact]
    public void AMatchIsCountedWithItsDealAndItsResultEvenIfTheGameDiesAfterThem()
    {
        using var game = HeadlessGame.Launch();
        game.SitDown(PointMode.Casino);
        game.RunUntil(() => Database.GameModeSaveData.HasSavedGame(PointMode.Casino));
        // Killed as soon as the deal is saved, so the count must have been stored by then and not
        // at the end of the match.
        game.Relaunch(killed: true);
        Assert.Equal(1, Database.GamePlayData.CasinoModePlayedCount);

        game.ReachHome();
        game.SitDownTo(PointMode.CountCard, "3♥ 5♥", "A♥", "4♣ 8♦", "6♠ 10♣");
        game.PlayToTheEnd();
        game.Relaunch(killed: true);
        Assert.Equal((0, 1), (Database.GamePlayData.WinCount, Database.GamePlayData.LoseCount));
    }
}
