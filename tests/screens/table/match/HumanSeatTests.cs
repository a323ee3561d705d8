/*
 * Checks the user's own seat: selecting cards, the buttons and markers, and what the seat does
 * when the user has no say. Input goes through taps, drags and the pointer, and results are read
 * both from the view and from the match behind it. Selected gives the raised cards as text. The
 * later tests cover resumed hands, an unpayable loss and the guided demo.
 */
namespace Sambrola.Tests;

public class HumanSeatTests
{
    [Fact]
    public void ASlideTogglesEveryCardOnItsWayAndASelectionIsCompletedToALegalMove()
    {
        using var game = HeadlessGame.Launch();
        game.SitDownTo(PointMode.Casino, "3♠ 4♦ 5♣ 9♠ K♥", "7♠ 8♦", "7♣ 8♥", "7♦ 10♥");
        var cards = game.Me.Hand.Cards;
        Assert.False(game.Me.PassButton.IsVisible);
        Assert.Empty(game.All<ActionIndicator>());
        Assert.False(game.Me.PlayButton.Interactable);

        // The slide covers only 3♠ and 4♦, which are no legal move, so the seat adds 5♣ to make a
        // run.
        game.Drag(cards[0].WorldPosition, cards[1].WorldPosition);
        Assert.Equal("3♠ 4♦ 5♣", Selected(game));
        Assert.True(game.Me.PlayButton.Interactable);

        // Taking a card away must not bring the completion back, or the 4♦ could never be dropped
        // from the run.
        game.Tap("4♦");
        Assert.Equal("3♠ 5♣", Selected(game));
        // A king cannot complete 3♠ 5♣, so the selection stays as tapped and cannot be played.
        game.Tap("K♥");
        Assert.Equal("3♠ 5♣ K♥", Selected(game));
        Assert.False(game.Me.PlayButton.Interactable);
    }

    /// <summary>
    /// Against a pair of nines the first hand has its queens, so the marker stands at Play and
    /// tapping one queen raises both. The second hand has no pair, so the marker stands at Pass and
    /// the tapped queen stays alone.
    /// </summary>
    [Theory]
    [InlineData("5♠ Q♠ Q♥", true, "Q♠ Q♥")]
    [InlineData("5♠ 6♦ Q♥", false, "Q♥")]
    public void TheMarkerPointsAtPassOnlyWhenNothingBeatsTheTable(string hand, bool canBeat, string selected)
    {
        using var game = HeadlessGame.Launch();
        game.SitDownToAnswer("9♠ 9♦", hand, "3♠", "4♣ 8♥", "7♦ 10♥");

        var button = canBeat ? game.Me.PlayButton : game.Me.PassButton;
        Assert.Equal(button.WorldPosition.X, game.Find<ActionIndicator>().WorldPosition.X);
        game.Tap("Q♥");
        Assert.Equal(selected, Selected(game));
    }

    [Fact]
    public void TwoPressesInOneFrameSendOneCommand()
    {
        using var game = HeadlessGame.Launch();
        game.SitDownToAnswer("9♠", "J♦ K♥", "3♠", "4♣ 5♥", "6♦ 7♥");
        // The K♥ beats the 9♠, so the Play press below would be a legal move if it were still
        // accepted after the pass.
        game.Tap("K♥");

        var pointer = game.Stage.Pointer;
        // The pointer is driven without a step in between, so all three presses fall before the
        // game can react to the first.
        foreach (var button in (Button[])[game.Me.PassButton, game.Me.PassButton, game.Me.PlayButton])
        {
            pointer.MoveTo(button.WorldCenter);
            pointer.Press();
            pointer.Release();
        }

        Assert.Equal(0, game.Match.LastPlayerIndex);
        // The shown hand and the match state are checked apart, since an extra command could
        // change one without the other.
        Assert.Equal("J♦ K♥", game.Hand);
        Assert.Equal("J♦ K♥", game.Match.PlayerStates[0].Collection.AsText());
    }

    [Fact]
    public void AResumedHandShowsItsBombAndCannotBePlayedBeforeItsTurnIsAnnounced()
    {
        using var game = HeadlessGame.Launch();
        game.SavePosition(PointMode.Casino, "3♠ 5♠ 5♣ 5♦ 5♥", "9♠ 9♦", "4♣ 8♥", "7♦ 10♥");
        game.SitDown(PointMode.Casino);

        // The tap comes before the turn is announced, so a card can be touched while Play must
        // stay hidden.
        game.Tap("3♠");

        Assert.False(game.Me.PlayButton.IsVisible);
        Assert.Single(game.All<BombIndicator>());
        game.PlayUntilMyTurn();
        game.Play("5♠ 5♣ 5♦ 5♥");
        Assert.Empty(game.All<BombIndicator>());
    }

    [Fact]
    public void HavingPassedTheUserIsPassedAgainEvenWithABomb()
    {
        using var game = HeadlessGame.Launch();
        // The pairs from 5 to 8 would be a bomb against the 2♥, so only the saved pass stands in
        // the user's way. It is set on the saved position, before SitDown reads it.
        game.SavePosition(PointMode.Casino, "3♠ 5♠ 5♣ 6♦ 6♥ 7♠ 7♣ 8♠ 8♣", "9♠ 9♦", "4♣ J♥", "3♦ 4♥")
            .PutOnTable("2♥").playerStates[0].passed = true;
        game.SitDown(PointMode.Casino);

        // Stops at whichever comes first, a question to the user or his recorded pass; the next
        // check then accepts only the second.
        game.RunUntil(() => game.Me.PassButton.IsVisible || game.Match.LastPlayerIndex == 0);

        Assert.False(game.Me.PassButton.IsVisible);
        Assert.Equal(9, game.Me.Hand.Cards.Count);
    }

    [Fact]
    public void ALossBeyondTheWalletShowsNothingLeftAndEndsTheVisit()
    {
        using var game = HeadlessGame.Launch(chips: 6000);
        game.SitDownTo(PointMode.CountCard, "3♠ 5♦ 7♣ 9♥", "K♠", "4♣ 8♥", "6♦ 10♥");
        game.Play("3♠");
        game.PlayToTheEnd();
        game.Run(5);

        // The loss is greater than the 6000 chips, yet the seat shows 0 and no negative sum.
        Assert.Equal("0", game.All<Avatar>(game.Me).Single().ChipText);
        // No dialog may cover the table here, or the button that leads home could not be reached.
        Assert.True(game.Table.IsTopMost);
        Assert.Contains(Localization.GetLocalizeString("result_lose"), game.Texts);
        game.ClickText("table_go_home");
        game.WaitThroughAds(() => game.Stage.SceneName == Constant.SCENE_HOME);
    }

    [Fact]
    public void TheDemoTakesOnlyItsOwnMovesAndLeavesNoTrace()
    {
        using var game = HeadlessGame.Launch(chips: 7000);
        game.SavePosition(PointMode.Casino, "3♠ 4♠", "5♠ 6♠", "7♠ 8♠", "9♠ 2♥");
        // Kept as a reference, because the last check asks for the very same object: an equal copy
        // written by the demo would fail.
        var saved = Database.GameModeSaveData.CasinoModeSaveData;
        game.SitDown(PointMode.Casino, demo: true);
        game.PlayUntilMyTurn();
        // The 5♠ is not the move that the demo expects, so the tap must raise nothing.
        game.Tap("5♠");
        Assert.Equal("", Selected(game));

        // Each turn shows the phrase with its own number, and passing is barred so that the user
        // cannot leave the script.
        for (var step = 0; step < PlayerGambler.DEMO_MAX_PHRASE; step++)
        {
            game.PlayUntilMyTurn();
            Assert.Equal(Localization.GetLocalizeString($"tutorial_phrase_{step}"), game.Find<ChatBox>().Text);
            Assert.False(game.Me.PassButton.Interactable);
            game.PlayAMove();
        }

        game.WaitFor<ConfirmDialog>();
        game.ClickText("ok");
        game.WaitThroughAds(() => game.Stage.SceneName == Constant.SCENE_HOME);
        Assert.False(Config.DemoPlay);
        Assert.Equal(7000, Database.PlayerData.Chip);
        Assert.Same(saved, Database.GameModeSaveData.CasinoModeSaveData);
    }

    private static string Selected(HeadlessGame game) => game.Me.Hand.CardSelected.AsText();
}
