namespace engine.extension;

/// <summary>Listings and texts of card sets, always lowest card first.</summary>
public static class CardCollection
{
    /// <summary>Calls back with the index of each card.</summary>
    public static void ForEach<TObj>(this TObj obj, Action<int> action) where TObj : IMask
    {
        for (var rest = obj.mask; rest != 0; rest = BitManipulation.clear_lowest_bit(rest))
            action(BitManipulation.bit_scan_forward(rest));
    }

    public static Card<TRank, TSuit>[] cards<TRank, TSuit>(this CardCollection<TRank, TSuit> collection)
        where TRank : struct, IRank
        where TSuit : struct, ISuit
    {
        var listed = new Card<TRank, TSuit>[collection.count];
        var rest = collection.mask;
        for (var i = 0; i < listed.Length; i++, rest = BitManipulation.clear_lowest_bit(rest))
            listed[i] = new(BitManipulation.bit_scan_forward(rest));
        return listed;
    }

    /// <summary>A text such as "10♥".</summary>
    public static string to_string<TRank, TSuit>(this ICard<TRank, TSuit> card)
        where TRank : IRank
        where TSuit : ISuit => card.rank.description + card.suit.description;

    /// <summary>A text such as "{[3] / 3♠, 3♣}": the mask and the cards.</summary>
    public static string to_string<TRank, TSuit>(this CardCollection<TRank, TSuit> collection)
        where TRank : struct, IRank
        where TSuit : struct, ISuit => $"{{[{collection.mask}] / {collection.to_short_string()}}}";

    /// <summary>A text such as "3♠, 3♣".</summary>
    public static string to_short_string<TRank, TSuit>(this CardCollection<TRank, TSuit> collection)
        where TRank : struct, IRank
        where TSuit : struct, ISuit => string.Join(", ", collection.cards());
}
