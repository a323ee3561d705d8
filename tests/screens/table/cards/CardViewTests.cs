/*
 * Checks card views and the row that holds them: the sprites they show, where the row puts them,
 * and what is left of them after clearing. Deal builds a row whose views are made by one callback
 * and handed to a spare node by another, which is how a cleared row loses its children. The last
 * test covers which styles are owned and whether that survives a kill.
 */
using CardView = Game.UI.Card;

namespace Sambrola.Tests;

public class CardViewTests
{
    private const CardContainerArrangeType Left = CardContainerArrangeType.LeftToRight;
    private const CardContainerArrangeType Center = CardContainerArrangeType.Center;

    [Fact]
    public void CardsShowTheirFacesAndFollowTheChosenStyles()
    {
        using var game = HeadlessGame.Install();
        // The row follows the game's rank order, not the text: 3♠, A♦, 2♥. So the card turned over
        // next is the A♦, and the outer sprites are 3-4 and 2-1.
        var row = Deal(game, Cards("2♥ 3♠ A♦"));
        row.Cards[1].IsFaceDown = true;
        Assert.Equal(["3-4", "card-back-0", "2-1"], row.Cards.Select(card => card.Image.Sprite?.Name));

        // The cards are not dealt again, so views already on the table have to react to the
        // changed setting themselves.
        Database.SettingSaveData.FrontCardStyleIndex = 3;
        Assert.Same(Constant.LoadFrontCardsAtlas(3)["3-4"], row.Cards[0].Image.Sprite);
        Database.SettingSaveData.BackCardStyleIndex = 2;
        Assert.Equal("card-back-2", row.Cards[1].Image.Sprite?.Name);
    }

    /// <summary>
    /// From the left, the first centre is half a unit inside the edge: width 500 and unit 100 give
    /// -250 + 50 = -200. Three cards of 100 do not fit in 200, so the step shrinks to (200 - 100) /
    /// 2 = 50, giving -50, 0, 50.
    /// </summary>
    [Theory]
    [InlineData(0, 60, Center, new[] { -120f, -60, 0, 60, 120 })]
    [InlineData(0, 300, Center, new[] { -200f, -100, 0, 100, 200 })]
    [InlineData(0, 60, Left, new[] { -30f, 30 })]
    [InlineData(500, 100, Left, new[] { -200f, -100, 0 })]
    [InlineData(200, 100, Left, new[] { -50f, 0, 50 })]
    [InlineData(400, 80, Left, new[] { -160f })]
    [InlineData(400, 80, Center, new[] { 0f })]
    public void ARowIsLaidOutWithinItsWidth(float width, float unit, CardContainerArrangeType type, float[] places)
    {
        using var game = HeadlessGame.Install();
        // The mask has one bit for each expected place: five places give 31, the five lowest
        // cards.
        var row = Deal(game, CardCollection.Create((1UL << places.Length) - 1)).Wide(width);
        // Moves one card out of line and out of drawing order, so that the checks below can see
        // what a rearrangement restores.
        row.Cards[0].At(7, 15).MoveToFront();

        row.RearrangeTween(unit, duration: 0.2f, type);
        game.Run(0.3);
        Assert.Equal(places, row.Cards.Select(card => card.LocalPosition.X));
        // A timed rearrangement moves X only and leaves the height of 15; the one with duration 0
        // below sets both coordinates.
        Assert.Equal(15, row.Cards[0].LocalPosition.Y);

        row.RearrangeTween(unit, duration: 0, type);
        Assert.Equal(places.Select(x => new Vector2(x, 0)), row.Cards.Select(card => card.LocalPosition));
        Assert.Equal<Node>(row.Cards, row.Children);
    }

    [Fact]
    public void AClearedRowGivesItsViewsBackPlainAndLeavesTheCallersCards()
    {
        using var game = HeadlessGame.Install();
        var hand = Cards("5♣ 9♦");
        var row = Deal(game, hand);
        var card = row.Cards[0].At(40, 15).Rotated(5).Scaled(2);
        card.Fade(1, 0, 0.1f);
        card.ChangeColor(Color.Black, 0.1f);
        // Both changes last 0.1 seconds, so the card is fully changed before the row is cleared.
        game.Run(0.2);

        row.ClearCards();

        // The row empties its own collection, while the hand it was dealt from must keep both
        // cards.
        Assert.Equal(("5♣ 9♦", ""), (hand.AsText(), row.Collection.AsText()));
        Assert.Empty(row.Children);
        Assert.Equal(
            (Vector2.Zero, 0f, Vector2.One, 1f, Color.White),
            (card.AnchoredPosition, card.Rotation, card.Scale, card.Alpha, card.Color));
    }

    [Fact]
    public void TwoStylesAreFreeAndWhatIsEarnedLaterIsKept()
    {
        using var game = HeadlessGame.Install();
        Assert.Equal([true, true, false, false], Database.PlayerData.CardStyles.Select(style => style.owned));

        Database.PlayerData.SetCardStyleOwnership(3);
        // Ownership has to be on disk before the kill, since nothing here saves it explicitly.
        game.Relaunch(killed: true);
        Assert.Equal([true, true, false, true], Database.PlayerData.CardStyles.Select(style => style.owned));
    }

    private static CardContainer<CardView> Deal(HeadlessHost game, CardCollection cards)
    {
        var (row, spare) = (game.Show(new CardContainer<CardView>()), game.Show(new Node()));
        row.Init(cards, index =>
        {
            var card = row.Add(new CardView());
            card.Init(index);
            return card;
        }, card => card.SetParent(spare));
        return row;
    }
}
