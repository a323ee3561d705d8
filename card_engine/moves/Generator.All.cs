/*
 * Lists moves by trying each choice of suits, and hands them one at a time to a callback.
 * FindAllLegalMoves picks the finders by what lies on the table. They all come down to single
 * ranks, to runs of neighbouring ranks, or to FindFoaks; Choices supplies the suits for the first
 * two. OnlyHigher wraps the callback where an answer of the same kind must outrank the table.
 */
namespace engine.zandor;

// The exhaustive family: every choice of suits, where the optimized finders offer one.
public sealed partial class Generator
{
    /// <summary>Every lead on an empty table; otherwise the pass and then every answer.</summary>
    public void FindAllLegalMoves(Action<CardCollection> f)
    {
        if (_table == 0)
        {
            FindAllSinglesPairsTriplesFoaks(f);
            FindAllSequences(f);
            FindAllDoubleSequences(f);
            return;
        }

        f(CardCollection.NULL);
        Action<Action<CardCollection>> findAnswers = Checker.KindOf(_table) switch
        {
            CombinationKind.Single => FindAllBetterSingles,
            CombinationKind.Pair => FindAllBetterPairs,
            CombinationKind.Triple => FindAllBetterTriples,
            CombinationKind.Foak => FindAllBetterFoaks,
            CombinationKind.Sequence => FindAllBetterSequences,
            _ => FindAllBetterDoubleSequences,
        };
        findAnswers(f);
    }

    private void FindAllBetterSingles(Action<CardCollection> f)
    {
        FindAllSingles(OnlyHigher(f));
        if (!TableIsTwos)
            return;
        FindAllFoaks(f);
        FindAllDoubleSequences(f);
    }

    /// <summary>
    /// A pair of twos also falls to foaks and to the double runs that FourPairsPredicate admits,
    /// whereas a single two falls to any that FindAllDoubleSequences finds.
    /// </summary>
    private void FindAllBetterPairs(Action<CardCollection> f)
    {
        FindAllPairs(OnlyHigher(f));
        if (!TableIsTwos)
            return;
        FindAllFoaks(f);
        FindAllRuns(f, width: 2, FourPairsPredicate);
    }

    private void FindAllBetterTriples(Action<CardCollection> f) => FindAllTriples(OnlyHigher(f));

    private void FindAllBetterFoaks(Action<CardCollection> f)
    {
        FindAllOfAKind(OnlyHigher(f), 4);
        FindAllRuns(f, width: 2, FourPairsPredicate);
    }

    private void FindAllBetterSequences(Action<CardCollection> f) =>
        FindAllRuns(OnlyHigher(f), width: 1, n => n == _table.Count());

    private void FindAllBetterDoubleSequences(Action<CardCollection> f)
    {
        // A longer run must have the higher mask too: against 5-6-7 in pairs, 3-4-5-6 in pairs is
        // not offered.
        FindAllRuns(OnlyHigher(f), width: 2, n => n >= _table.Count());
        if (_table.Count() == 6)
            FindAllFoaks(f);
    }

    private void FindAllSinglesPairsTriplesFoaks(Action<CardCollection> f)
    {
        FindAllSingles(f);
        FindAllPairs(f);
        FindAllTriples(f);
        FindAllFoaks(f);
    }

    private void FindAllSingles(Action<CardCollection> f) => FindAllOfAKind(f, 1);

    private void FindAllPairs(Action<CardCollection> f) => FindAllOfAKind(f, 2);

    private void FindAllTriples(Action<CardCollection> f) => FindAllOfAKind(f, 3);

    private void FindAllFoaks(Action<CardCollection> f) => FindFoaks(f);

    private void FindAllSequences(Action<CardCollection> f) => FindAllRuns(f, width: 1, DefaultSequencePredicate);

    private void FindAllDoubleSequences(Action<CardCollection> f) =>
        FindAllRuns(f, width: 2, DefaultDoubleSequencePredicate);

    /// <summary>
    /// Masks compare as numbers, so the highest bit in which they differ decides: 1000 beats 0111,
    /// and an equal mask fails. Kind and length are not looked at, so the finder inside must
    /// restrict them.
    /// </summary>
    private Action<CardCollection> OnlyHigher(Action<CardCollection> f) => cards =>
    {
        if (cards.mask > _table)
            f(cards);
    };

    private void FindAllOfAKind(Action<CardCollection> f, int count)
    {
        for (var rank = Rank.THREE; rank <= Rank.TWO; rank++)
        {
            foreach (var cards in Choices(rank, count))
                Offer(f, cards);
        }
    }

    /// <summary>Runs of consecutive ranks with <paramref name="width"/> cards of each, grown downwards.</summary>
    private void FindAllRuns(Action<CardCollection> f, int width, Func<int, bool> pred)
    {
        // Starts at the ace, which keeps twos out of runs.
        for (var top = Rank.ACE; top >= Rank.THREE; top--)
            Extend(0, top);

        // The predicate gets the number of cards, not of ranks. A run that fits is offered and
        // still extended: from 7 down to 3 in singles, lengths 1 to 5 are all tested. A rank with
        // too few cards has no choices and ends that branch.
        void Extend(ulong run, Rank rank)
        {
            foreach (var cards in Choices(rank, width))
            {
                if (pred(run.Count() + width))
                    Offer(f, run | cards);
                if (rank > Rank.THREE)
                    Extend(run | cards, new Rank(rank - 1));
            }
        }
    }

    /// <summary>Every way to take that many of the hand's cards of one rank.</summary>
    private IEnumerable<ulong> Choices(Rank rank, int count)
    {
        var held = _hand.Of(rank);
        // Subtracting 1 and masking steps through the non-empty subsets in falling order. For held
        // 1011 and a count of 2 it yields 1010, 1001 and 0011.
        for (var subset = held; subset != 0; subset = (subset - 1) & held)
        {
            if (subset.Count() == count)
                yield return subset;
        }
    }
}
