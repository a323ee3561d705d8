namespace engine.zandor;

/// <summary>Finds and prices the twos and bombs of a whole hand.</summary>
public static class Fragmentor
{
    public static float evaluate(Card[] cards, IPoint point) => evaluate(CardCollection.Create(cards), point);

    /// <summary>What a player pays for being caught with this hand.</summary>
    public static float evaluate(CardCollection collection, IPoint point)
    {
        var value = 0f;
        foreach (var two in collection.intersect(Rank.TWO).cards())
            value += evaluator.evaluate_two(two, point);

        var pairs = 0;
        for (var rank = Rank.THREE; rank <= Rank.ACE; rank++)
        {
            var held = collection.mask.Of(rank).Count();
            if (held is 2 or 3)
            {
                pairs++;
                continue;
            }

            // A four of a kind is paid for as one, and so breaks a run of pairs.
            value += ValueOfRun(pairs, point) + (held == 4 ? point.four_of_a_kind : 0);
            pairs = 0;
        }

        return value + ValueOfRun(pairs, point);
    }

    /// <summary>Splits off each 2, then the fours of a kind, then runs of four and of three pairs.</summary>
    public static List<CardCollection> find(CardCollection collection)
    {
        List<CardCollection> fragments = [];
        var rest = collection.DeepCopy();

        foreach (var two in collection.intersect(Rank.TWO).cards())
            Take(CardCollection.Create(two));
        new Generator(rest).FindOptimizedFoaks(Take);
        while ((FirstRun(rest, size: 8) ?? FirstRun(rest, size: 6)) is { } run)
            Take(run);
        return fragments;

        void Take(CardCollection fragment)
        {
            rest.erase(fragment);
            fragments.Add(fragment);
        }
    }

    private static float ValueOfRun(int pairs, IPoint point) => pairs switch
    {
        >= 4 => point.four_sequential_sequence,
        3 => point.three_sequential_sequence,
        _ => 0,
    };

    private static CardCollection? FirstRun(CardCollection hand, int size)
    {
        CardCollection? first = null;
        new Generator(hand).FindOptimizedDoubleSequences(run => first ??= run, n => n == size);
        return first;
    }
}
