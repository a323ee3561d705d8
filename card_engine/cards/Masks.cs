using System.Numerics;

namespace engine.zandor;

/// <summary>Card arithmetic on bare masks, for the rules' innermost loops.</summary>
internal static class Masks
{
    public const ulong Deck = (1UL << 52) - 1;
    public const ulong WithoutTwos = (1UL << 48) - 1;

    public static int Count(this ulong cards) => BitOperations.PopCount(cards);

    public static ulong Of(this ulong cards, Rank rank) => cards & rank.mask;

    /// <summary>The cards lower than one card.</summary>
    public static ulong Below(this ulong cards, ulong card) => cards & (card - 1);

    /// <summary>The cards no lower than one card.</summary>
    public static ulong From(this ulong cards, ulong card) => cards & ~(card - 1);

    /// <summary>The lowest card, or nothing for no cards.</summary>
    public static ulong Lowest(this ulong cards) => cards & (0 - cards);

    /// <summary>The highest card, or nothing for no cards.</summary>
    public static ulong Highest(this ulong cards) => cards & (1UL << BitOperations.Log2(cards));

    /// <summary>That many of the lowest cards, or nothing when there are fewer.</summary>
    public static ulong Lowest(this ulong cards, int count) =>
        cards.Count() < count ? 0 : cards ^ DropLowest(cards, count);

    /// <summary>That many of the highest cards, or nothing when there are fewer.</summary>
    public static ulong Highest(this ulong cards, int count) =>
        cards.Count() < count ? 0 : DropLowest(cards, cards.Count() - count);

    public static Rank LowestRank(this ulong cards) => new(BitOperations.TrailingZeroCount(cards) / Suit.Count);

    public static Rank HighestRank(this ulong cards) => new(BitOperations.Log2(cards) / Suit.Count);

    private static ulong DropLowest(ulong cards, int count)
    {
        for (; count > 0; count--)
            cards = BitManipulation.clear_lowest_bit(cards);
        return cards;
    }
}
