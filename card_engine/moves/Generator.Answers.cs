/*
 * Lists the replies to the cards on the table, handing each to the callback as it is found. The
 * pass comes first, then the kind of the table's cards picks one finder. That finder looks in the
 * hand for higher cards of the same kind, and some also add the fours of a kind or double
 * sequences that beat the table.
 */
namespace engine.zandor;

public sealed partial class Generator
{
    private ulong HigherThanTable => _hand.From(_table.Highest());

    /// <summary>Higher double sequences as long as the table's or longer, and fours against three pairs.</summary>
    public void FindOptimizedBetterDoubleSequences(Action<CardCollection> f)
    {
        var size = _table.Count();
        // Only the top card must be higher than the table's; the cards under it come from the
        // whole hand. The predicate counts cards, so three pairs on the table let through runs of
        // 6, 8 and more.
        GrowDoubleSequences(HigherThanTable, f, n => n >= size);
        if (size == 6)
            FindFoaks(f);
    }

    private void FindOptimizedAnswers(Action<CardCollection> f)
    {
        f(CardCollection.NULL);
        switch (Checker.KindOf(_table))
        {
            case CombinationKind.Single:
                FindOptimizedBetterSingles(f);
                break;
            case CombinationKind.Pair:
                FindOptimizedBetterPairs(f);
                break;
            case CombinationKind.Triple:
                FindOptimizedBetterTriples(f);
                break;
            case CombinationKind.Foak:
                FindOptimizedBetterFoaks(f);
                break;
            case CombinationKind.Sequence:
                FindOptimizedBetterSequences(f);
                break;
            default:
                FindOptimizedBetterDoubleSequences(f);
                break;
        }
    }

    private void FindOptimizedBetterSingles(Action<CardCollection> f)
    {
        // With three adjacent suits of one rank left, the highest is offered, the middle one
        // skipped and the lowest offered.
        for (var left = HigherThanTable; left != 0; left = WithoutTopAndItsNeighbour(left))
            Offer(f, left.Highest());

        if (!TableIsTwos)
            return;
        FindFoaks(f);
        FindOptimizedDoubleSequences(f);
    }

    private void FindOptimizedBetterPairs(Action<CardCollection> f)
    {
        var tableRank = _table.HighestRank();
        var sameRank = _hand.Of(tableRank);
        // The table holds the other two cards of this rank, so the pair in hand is higher only if
        // it has the hearts.
        if (sameRank.Count() == 2 && (sameRank & Suit.Hearts.mask) != 0)
            Offer(f, sameRank);
        // A rank with fewer than two cards gives an empty set, which Offer drops.
        for (var rank = tableRank + 1; rank <= Rank.TWO; rank++)
            Offer(f, _hand.Of(rank).Lowest(2));

        if (!TableIsTwos)
            return;
        FindFoaks(f);
        // A pair of 2s takes four pairs to beat, where a single 2 already falls to three.
        FindOptimizedDoubleSequences(f, FourPairsPredicate);
    }

    private void FindOptimizedBetterTriples(Action<CardCollection> f)
    {
        for (var rank = _table.HighestRank() + 1; rank <= Rank.TWO; rank++)
            Offer(f, _hand.Of(rank).Highest(3));
    }

    private void FindOptimizedBetterFoaks(Action<CardCollection> f)
    {
        // This range includes the four 2s, which the public overload leaves out.
        FindFoaks(f, _table.HighestRank() + 1, Rank.TWO);
        FindOptimizedDoubleSequences(f, FourPairsPredicate);
    }

    private void FindOptimizedBetterSequences(Action<CardCollection> f)
    {
        var size = _table.Count();
        Func<int, bool> sameSize = n => n == size;
        for (var tops = HigherThanTable & Masks.WithoutTwos; tops != 0; tops ^= tops.Highest())
            GrowSequence(tops.Highest(), f, sameSize);
    }

    /// <summary>Two neighbours beat the same cards, so only one of them is worth offering.</summary>
    private static ulong WithoutTopAndItsNeighbour(ulong cards) => cards & ~(cards.Highest() | cards.Highest() >> 1);
}
