using static engine.zandor.CombinationKind;

namespace engine.zandor;

/// <summary>The rules of combinations: what may be played, and what beats what.</summary>
public static class Checker
{
    public static bool single(Card[] cards) => KindOf(cards.Combine()) == CombinationKind.Single;

    public static bool pair(Card[] cards) => KindOf(cards.Combine()) == Pair;

    public static bool three_of_a_kind(Card[] cards) => KindOf(cards.Combine()) == Triple;

    public static bool four_of_a_kind(Card[] cards) => KindOf(cards.Combine()) == Foak;

    /// <summary>Three or more consecutive ranks, one card of each, without a 2.</summary>
    public static bool sequence(Card[] cards) => KindOf(cards.Combine()) == Sequence;

    /// <summary>Three or more consecutive pairs, without a 2.</summary>
    public static bool double_sequence(Card[] cards) => KindOf(cards.Combine()) == DoubleSequence;

    public static bool combination(Card[] cards) => KindOf(cards.Combine()) != None;

    public static bool combination(CardCollection collection) => KindOf(collection.mask) != None;

    /// <summary>A four of a kind or a double sequence.</summary>
    public static bool bomb(CardCollection collection) => KindOf(collection.mask) is Foak or DoubleSequence;

    /// <summary>A single 2 or a pair of 2s.</summary>
    public static bool twos(CardCollection collection) =>
        collection.count is 1 or 2 && collection.mask.LowestRank() == Rank.TWO;

    /// <summary>Whether <paramref name="lhs"/> beats <paramref name="rhs"/>.</summary>
    public static bool greater(CardCollection lhs, CardCollection rhs) => less(rhs, lhs);

    /// <summary>Whether <paramref name="lhs"/>, on the table, is beaten by <paramref name="rhs"/>.</summary>
    public static bool less(CardCollection lhs, CardCollection rhs)
    {
        var (table, answer) = (KindOf(lhs.mask), KindOf(rhs.mask));
        if (lhs.count == rhs.count)
            return table != None && table == answer && lhs.mask.Highest() < rhs.mask.Highest();

        var pairs = answer == DoubleSequence ? rhs.count / 2 : 0;
        return table switch
        {
            CombinationKind.Single => twos(lhs) && (answer == Foak || pairs >= 3),
            Pair => twos(lhs) && (answer == Foak || pairs >= 4),
            Foak => pairs == 4,
            DoubleSequence => lhs.count == 6 && (answer == Foak || pairs == 4),
            _ => false,
        };
    }

    internal static CombinationKind KindOf(ulong cards)
    {
        if (cards == 0)
            return None;

        var (lowest, highest) = (cards.LowestRank(), cards.HighestRank());
        var width = cards.Of(lowest).Count();
        if (lowest == highest)
            return width switch { 1 => CombinationKind.Single, 2 => Pair, 3 => Triple, _ => Foak };
        if (highest == Rank.TWO || highest - lowest < 2)
            return None;

        for (var rank = lowest + 1; rank <= highest; rank++)
        {
            if (cards.Of(rank).Count() != width)
                return None;
        }

        return width switch { 1 => Sequence, 2 => DoubleSequence, _ => None };
    }
}
