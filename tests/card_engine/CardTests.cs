/*
 * Checks card sets, rank and suit arithmetic, and shuffling.
 */
namespace Sambrola.Tests;

public sealed class CardTests
{
    [Fact]
    public void SetsListTheirCardsByRankAndThenSuit()
    {
        var set = Cards("5♥ 3♣ 2♠");

        // An index is four times the rank plus the suit, counting from 3♠ as 0: 5♥ is 2 * 4 + 3 =
        // 11.
        Assert.Equal([1, 11, 48], set.cards().Select(card => card.index));
        Assert.Equal(new Card(Rank.TWO, Suit.Spades), set.at(2));
        Assert.Equal("{[3] / 3♠, 3♣}", Cards("3♣ 3♠").to_string());
        Assert.Equal("{[0] / }", CardCollection.NULL.to_string());
    }

    [Fact]
    public void DerivedSetsAndActionsAreCopies()
    {
        var set = Cards("3♠ 4♠");
        var action = ZandorAction.createPlayAction(set);

        // Cards found in just one of the two sets remain, so 5♠ comes in while 4♠ drops out.
        Assert.Equal("3♠ 5♠", set.differentiate(Cards("4♠ 5♠")).AsText());
        Assert.Equal("3♠ 4♠ 5♠", set.combine(Cards("5♠")).AsText());
        Assert.Equal("4♠", set.intersect(Rank.FOUR).AsText());
        // Unlike the calls above, erase changes the set itself; 5♠, which it lacks, is ignored.
        set.erase(Cards("4♠ 5♠"));
        Assert.Equal("3♠", set.AsText());
        Assert.Equal("3♠ 4♠", action.collection.AsText());
    }

    [Fact]
    public void RanksAndSuitsNeitherWrapNorSubtractBelowZero()
    {
        Assert.Equal(13, (Rank.TWO + 1).index);
        Assert.Equal(0, Rank.THREE - Rank.FIVE);
        Assert.Equal(Suit.Spades, Suit.Spades - 1);
    }

    [Fact]
    public void ShufflesInOneInstantReachEveryOrderAlike()
    {
        using var host = new HeadlessLoop();
        var orders = Enumerable.Range(0, 6000).CountBy(_ =>
        {
            char[] letters = ['a', 'b', 'c'];
            letters.Shuffle();
            return new string(letters);
        });

        // Six orders share 6000 shuffles, about 1000 each. If one never came up, the others would
        // average 1200 and break the upper bound.
        Assert.All(orders, order => Assert.InRange(order.Value, 880, 1120));
    }
}
