namespace engine.zandor;

/// <summary>Lists the candidate moves of one hand, handing each to a callback as a set of its own.</summary>
/// <remarks>
/// The "optimized" finders offer a pruned choice of suits, and the match applies whatever they offer without asking
/// <see cref="Checker"/>. Their exact candidates and their order are therefore rules of the game: they are all that a
/// computer seat can play, and they decide how the user's selection is completed.
/// </remarks>
public sealed partial class Generator(CardCollection collection, CardCollection? opponentCollection = null)
{
    private readonly ulong _hand = collection.mask;
    private readonly ulong _table = opponentCollection?.mask ?? 0;

    private bool TableIsTwos => _table.LowestRank() == Rank.TWO;

    public static bool DefaultSequencePredicate(int n) => n > 2;

    public static bool DefaultDoubleSequencePredicate(int n) => n > 5 && n % 2 == 0;

    public static bool FourPairsPredicate(int n) => n == 8;

    /// <summary>The leads on an empty table; otherwise the pass, as the empty set, and then the answers.</summary>
    public void FindOptimizedLegalMoves(Action<CardCollection> f)
    {
        if (_table == 0)
            FindOptimizedLeads(f);
        else
            FindOptimizedAnswers(f);
    }

    /// <summary>Every four of a kind but the four 2s, lowest first.</summary>
    public void FindFoaks(Action<CardCollection> f) => FindFoaks(f, Rank.THREE, Rank.ACE);

    /// <inheritdoc cref="FindFoaks(Action{CardCollection})"/>
    public void FindOptimizedFoaks(Action<CardCollection> f) => FindFoaks(f);

    /// <summary>The double sequences of every length, highest top card first.</summary>
    public void FindOptimizedDoubleSequences(Action<CardCollection> f) =>
        FindOptimizedDoubleSequences(f, DefaultDoubleSequencePredicate);

    /// <summary>The double sequences whose number of cards the predicate accepts, highest top card first.</summary>
    public void FindOptimizedDoubleSequences(Action<CardCollection> f, Func<int, bool> pred) =>
        GrowDoubleSequences(_hand, f, pred);

    private static void Offer(Action<CardCollection> f, ulong cards)
    {
        if (cards != 0)
            f(CardCollection.Create(cards));
    }

    private void FindFoaks(Action<CardCollection> f, Rank lowest, Rank highest)
    {
        for (var rank = lowest; rank <= highest; rank++)
        {
            if (_hand.Of(rank) == rank.mask)
                Offer(f, rank.mask);
        }
    }

    /// <summary>Grows a sequence downwards. The bottom rank gives its highest suit, the others their lowest.</summary>
    private void GrowSequence(ulong top, Action<CardCollection> f, Func<int, bool> pred)
    {
        var run = top;
        for (var rank = new Rank(top.HighestRank().index - 1); rank >= Rank.THREE && _hand.Of(rank) != 0; rank--)
        {
            var held = _hand.Of(rank);
            if (pred(run.Count() + 1))
                Offer(f, run | held.Highest());
            run |= held.Lowest();
        }
    }

    /// <summary>Pairs each top with the next card down, and adds the two highest suits of each rank below.</summary>
    private void GrowDoubleSequences(ulong tops, Action<CardCollection> f, Func<int, bool> pred)
    {
        for (tops &= Masks.WithoutTwos; tops != 0; tops ^= tops.Highest())
        {
            var top = tops.Highest();
            var reach = top | _hand.Below(top);
            if (reach.Count() < 6)
                return;

            var run = 0UL;
            for (var rank = top.HighestRank(); rank >= Rank.THREE && reach.Of(rank).Count() >= 2; rank--)
            {
                run |= reach.Of(rank).Highest(2);
                if (pred(run.Count()))
                    Offer(f, run);
            }
        }
    }
}
