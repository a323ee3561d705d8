/*
 * Represents a card as an index with the rank and suit derived from it, and as a single bit that
 * CardCollection combines into sets. Both constructors keep index = rank × 4 + suit.
 */
namespace engine.core;

/// <summary>One card. Its index is its rank × 4 + its suit, so cards order by rank and then by suit.</summary>
public readonly record struct Card<TRank, TSuit> : ICard<TRank, TSuit>
    where TRank : struct, IRank
    where TSuit : struct, ISuit
{
    /// <summary>
    /// The shift must be 64 bits wide: an int 1 shifted by 40 would land on bit 8.
    /// </summary>
    private const ulong one = 1;

    /// <summary>
    /// Index 23 splits into rank 5 and suit 3; the other constructor rebuilds 5 × 4 + 3 = 23.
    /// </summary>
    public Card(int index)
    {
        var (loadedRank, loadedSuit) = (new TRank(), new TSuit());
        loadedRank.onLoad(index / 4);
        loadedSuit.onLoad(index % 4);
        (this.index, rank, suit) = (index, loadedRank, loadedSuit);
    }

    public Card(TRank rank, TSuit suit) => (index, this.rank, this.suit) = (rank.index * 4 + suit.index, rank, suit);

    public int index { get; }
    public TRank rank { get; }
    public TSuit suit { get; }
    public ulong mask => one << index;

    public override int GetHashCode() => index;

    public override string ToString() => this.to_string();

    public static bool operator <(Card<TRank, TSuit> lhs, Card<TRank, TSuit> rhs) => lhs.index < rhs.index;
    public static bool operator >(Card<TRank, TSuit> lhs, Card<TRank, TSuit> rhs) => lhs.index > rhs.index;
    /// <summary>
    /// The gap in index, floored at zero: 23 - 10 gives 13, but 10 - 23 gives 0.
    /// </summary>
    public static int operator -(Card<TRank, TSuit> lhs, Card<TRank, TSuit> rhs) => Math.Max(lhs.index - rhs.index, 0);
}
