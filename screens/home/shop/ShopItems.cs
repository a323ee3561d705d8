namespace Script.Shop;

/// <summary>What the shop offers, tab by tab, in the order shown.</summary>
public static partial class ShopItems
{
    public static IReadOnlyList<ShopItem> CardStyles { get; } =
    [
        CardStyle(0, "big", price: 60),
        CardStyle(1, "classic", price: 60),
        CardStyle(2, "ancient", price: 120),
        CardStyle(3, "pirate", price: 200),
    ];

    private static ShopItem CardStyle(int index, string id, int price) => new()
    {
        storeId = id,
        itemType = ItemType.Card,
        price = price,
        cardStyleIndex = index,
        amountAdToWatch = Constant.CARD_STYLE_MAX_SHARD + 1,
    };
}
