/*
 * Lists the moves for an empty table. A hand that is one combination as a whole yields only that
 * move; otherwise groups of one rank come first, then sequences, then double sequences.
 */
namespace engine.zandor;

public sealed partial class Generator
{
    private void FindOptimizedLeads(Action<CardCollection> f)
    {
        if (Checker.KindOf(_hand) != CombinationKind.None)
        {
            Offer(f, _hand);
            return;
        }

        FindOptimizedSinglesPairsTriplesFoaks(f);
        FindOptimizedSequences(f, DefaultSequencePredicate);
        FindOptimizedDoubleSequences(f);
    }

    /// <summary>Of each rank: the lowest of each run of adjacent suits, and the two, three and four lowest.</summary>
    private void FindOptimizedSinglesPairsTriplesFoaks(Action<CardCollection> f)
    {
        var group = 0UL;
        for (var left = _hand; left != 0; left ^= left.Lowest())
        {
            var card = left.Lowest();
            // Drops the cards of the previous rank. Holding suits 0, 1 and 3 of a rank offers 0,
            // then 0 with 1, then 3, then all three, but not 1 alone.
            group = group.Of(card.LowestRank());
            if ((group & card >> 1) == 0)
                Offer(f, card);
            group |= card;
            if (group != card)
                Offer(f, group);
        }
    }

    private void FindOptimizedSequences(Action<CardCollection> f, Func<int, bool> pred)
    {
        for (var tops = _hand & Masks.WithoutTwos; tops != 0; tops = WithoutTopAndItsNeighbour(tops))
            GrowSequence(tops.Highest(), f, pred);
    }
}
