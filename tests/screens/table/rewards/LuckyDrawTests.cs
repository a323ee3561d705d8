/*
 * Opens the lucky draw without a match and checks its reveal, its draws and its payments. The
 * cards first lie face up, then gather face down and spread out again; only after that do clicks
 * count. Since a card turned by a draw stays face up, Won reads the prizes from the cards on show,
 * and the wallet check compares their sums with the player's chips and keys.
 */
using static Game.UI.LuckyDrawData;

namespace Sambrola.Tests;

public class LuckyDrawTests
{
    /// <summary>
    /// A point beside the cards. Once the reveal has ended, a click here acts as continue and turns
    /// the remaining draws.
    /// </summary>
    private static readonly Vector2 Outside = new(-620, 0);

    [Fact]
    public void TheRevealShowsThePrizesRarestFirstAndTakesNoClicksUntilItEnds()
    {
        using var game = HeadlessGame.Launch(chips: 0);
        var draw = Open(game);
        var cards = game.LuckyCards;
        var places = Array.ConvertAll(cards, card => card.AnchoredPosition);
        Assert.Equal((50_000, 500), (cards[0].Prize?.rewardAmount, cards[^1].Prize?.rewardAmount));

        game.Run(0.9);
        Assert.All(cards, card => Assert.True(card.IsFrontCard));
        game.Run(2);
        Assert.All(cards, card => Assert.Equal((false, Vector2.Zero), (card.IsFrontCard, card.AnchoredPosition)));
        // The cards are gathered in the middle at this point. Neither click may count: the first
        // would use up the only draw and the second would close the dialog.
        game.Click(cards[^1]);
        game.Click(Outside);
        game.Run(0.8);

        Assert.Equal(places, cards.Select(card => card.AnchoredPosition));
        Assert.True(draw.IsTopMost);
        AssertDrawsLeft(game, 1);
    }

    [Fact]
    public void TwoVideosMakeFiveDifferentPrizesAndACardIsPickedOnlyOnce()
    {
        using var game = HeadlessGame.Launch(chips: 0);
        Open(game);
        game.ReachLuckyDraw();
        // The video that is broken off adds nothing and each finished one adds two draws: 1 + 2 +
        // 2 = 5.
        foreach (var toTheEnd in (bool[])[false, true, true])
            game.TakeVideoOffer(toTheEnd);
        AssertDrawsLeft(game, 5);
        Assert.False(VideoButton(game).Interactable);

        game.Click(game.LuckyCards[0]);
        // The second click falls on a card that is already taken, so only one of the five draws is
        // used.
        game.Click(game.LuckyCards[0]);
        AssertDrawsLeft(game, 4);
        // There are more cards than the four draws left, so the surplus clicks must win nothing.
        foreach (var card in game.LuckyCards[1..])
            game.Click(card);
        game.Run(0.5);

        Assert.Equal(5, Won(game).Distinct().Count());
        AssertWalletHolds(Won(game));
    }

    [Fact]
    public void ContinueTurnsTheDrawsThatAreLeftAndHidesTwoSecondsLater()
    {
        using var game = HeadlessGame.Launch(chips: 0);
        var draw = Open(game);
        game.ReachLuckyDraw();
        game.TakeVideoOffer();

        game.Click(Outside);
        // The dialog is still open after 1.8 s and gone 0.3 s later, which places its hiding at
        // about two seconds.
        game.Run(1.8);

        Assert.True(draw.IsOpen);
        Assert.False(VideoButton(game).Interactable);
        Assert.Equal(3, Won(game).Length);
        AssertWalletHolds(Won(game));
        game.Run(0.3);
        Assert.False(draw.IsOpen);
    }

    [Fact]
    public void ACardThatIsStillTurningIsPaidWhenTheDialogOrTheWindowCloses()
    {
        using var game = HeadlessGame.Launch(chips: 0);
        // Collects the prizes of both rounds, because the wallet is kept through the relaunch.
        var won = new List<LuckyDrawData?>();
        foreach (var close in (Action[])[() => game.ClickText("lucky_draw_continue"), game.Relaunch])
        {
            Open(game);
            // Right after opening, the cards all lie face up for the reveal, so Won returns the
            // ten prizes on offer and not prizes already won.
            Assert.Equal(10, Won(game).Distinct().Count());
            game.ReachLuckyDraw();
            game.Click(game.LuckyCards[3]);
            won.Add(game.LuckyCards[3].Prize);

            // Follows the click directly, with no time run in between, so the card has not
            // finished turning.
            close();
            game.Run(1);
            AssertWalletHolds([.. won]);
        }
    }

    [Fact]
    public void TheCardsWearTheChosenBack()
    {
        using var game = HeadlessGame.Launch();
        Open(game);
        game.ReachLuckyDraw();

        // Changed while the dialog is open, so cards that already exist have to take the new back.
        Database.SettingSaveData.BackCardStyleIndex = 1;

        var back = Constant.LoadBackCardsSprite(1);
        Assert.All(game.LuckyCards, card => Assert.Contains(game.All<Image>(card), image => image.Sprite == back));
    }

    private static LuckyDraw Open(HeadlessGame game)
    {
        ServiceLocator.Require<LuckyDraw>().Show();
        return game.WaitFor<LuckyDraw>();
    }

    private static TextButton VideoButton(HeadlessGame game) => game.All<TextButton>(Dialog.TopMost).First();

    /// <summary>
    /// Means the prizes won only after the reveal, since during it undrawn cards are face up too.
    /// </summary>
    private static LuckyDrawData?[] Won(HeadlessGame game) =>
        [.. game.LuckyCards.Where(card => card.IsFrontCard).Select(card => card.Prize)];

    private static void AssertDrawsLeft(HeadlessGame game, int draws) =>
        Assert.Contains(Localization.Format(LuckyDraw.DRAW_COUNT, draws), game.Texts);

    /// <summary>
    /// Compares totals and not gains, so the wallet must have started with no chips and no keys. A
    /// null prize adds nothing to either sum.
    /// </summary>
    private static void AssertWalletHolds(LuckyDrawData?[] prizes)
    {
        long Sum(RewardType type) => prizes.Sum(prize => prize?.rewardType == type ? prize.rewardAmount : 0);
        Assert.Equal((Sum(RewardType.Chip), Sum(RewardType.Key)), (Database.PlayerData.Chip, Database.PlayerData.Key));
    }
}
