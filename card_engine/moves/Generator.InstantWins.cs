namespace engine.zandor;

// Each test answers with the cards that make its kind, or with no cards.
public sealed partial class Generator
{
    /// <summary>The first kind of instant win that the hand holds, and the cards that make it.</summary>
    /// <param name="collection">Receives the cards.</param>
    /// <param name="isFirstMatch">Whether the two kinds count that only the first match of a series knows.</param>
    public InstantWin FindInstantWinCombination(ref CardCollection collection, bool isFirstMatch)
    {
        var cards = 0UL;
        var kind = Holds(FindDragonHead()) ? InstantWin.DRAGON_HEAD
            : Holds(FindSixSequentialPairs()) ? InstantWin.SIX_SEQUENTIAL_PAIRS
            : Holds(FindSixPairs()) ? InstantWin.SIX_PAIRS
            : Holds(FindFiveSequentialPairs()) ? InstantWin.FIVE_SEQUENTIAL_PAIRS
            : Holds(FindFourTriples()) ? InstantWin.FOUR_TRIPLES
            : Holds(FindTwoFoaks()) ? InstantWin.TWO_FOAKS
            : Holds(FindFourTwos()) ? InstantWin.FOUR_TWOS
            : Holds(FindSameColors()) ? InstantWin.SAME_COLORS
            : isFirstMatch && Holds(FindFourThrees()) ? InstantWin.FOUR_THREES
            : isFirstMatch && Holds(FindThreeSequentialPairs()) ? InstantWin.THREE_SEQUENTIAL_PAIRS
            : InstantWin.NULL;
        collection = CardCollection.Create(cards);
        return kind;

        bool Holds(ulong found) => (cards = found) != 0;
    }

    private ulong FindDragonHead() => LowestOfEachRank(1, upTo: Rank.ACE).Lowest(12);

    private ulong FindSixSequentialPairs() => LastDoubleSequence(static n => n == 12);

    private ulong FindSixPairs() =>
        LowestOfEachRank(4, upTo: Rank.TWO) != 0 ? 0 : LowestOfEachRank(2, upTo: Rank.TWO).Lowest(12);

    private ulong FindFiveSequentialPairs() => LastDoubleSequence(static n => n == 10);

    private ulong FindFourTriples() => LowestOfEachRank(3, upTo: Rank.TWO).Lowest(12);

    private ulong FindTwoFoaks() => LowestOfEachRank(4, upTo: Rank.ACE).Lowest(8);

    private ulong FindFourTwos() => _hand.Of(Rank.TWO).Lowest(4);

    private ulong FindSameColors()
    {
        var black = _hand & (Suit.Spades.mask | Suit.Clubs.mask);
        var red = _hand ^ black;
        return black.Count() > 11 ? black : red.Count() > 11 ? red : 0;
    }

    private ulong FindFourThrees() => _hand.Of(Rank.THREE).Lowest(4);

    private ulong FindThreeSequentialPairs() =>
        (_hand.Of(Rank.THREE) & Suit.Spades.mask) == 0 ? 0 : LowestOfEachRank(2, upTo: Rank.FIVE).Lowest(6);

    /// <summary>That many of the lowest cards of every rank of which the hand holds enough.</summary>
    private ulong LowestOfEachRank(int count, Rank upTo)
    {
        var cards = 0UL;
        for (var rank = Rank.THREE; rank <= upTo; rank++)
            cards |= _hand.Of(rank).Lowest(count);
        return cards;
    }

    private ulong LastDoubleSequence(Func<int, bool> pred)
    {
        var last = 0UL;
        FindOptimizedDoubleSequences(run => last = run.mask, pred);
        return last;
    }
}
