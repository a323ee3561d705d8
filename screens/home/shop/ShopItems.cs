/*
 * Holds the four lists from which ShopDialog makes one entry per item, in list order. Card styles,
 * chips and keys are written out here, while coin packs are derived from CoinPack.All. The private
 * builders fill in the fields that suit each kind and leave the others at their defaults.
 */
namespace Script.Shop;

/// <summary>What the shop offers, tab by tab, in the order shown.</summary>
/// <remarks>Before bonuses a coin buys 1,000 chips and two buy a key, whose spin pays about as much.</remarks>
public static class ShopItems
{
    /// <summary>
    /// The first argument points into the player's CardStyles, so it must stay with its style even
    /// if the rows are reordered. ShopDialog grants 2 and 3 by the same numbers.
    /// </summary>
    public static IReadOnlyList<ShopItem> CardStyles { get; } =
    [
        CardStyle(0, "big", price: 60),
        CardStyle(1, "classic", price: 60),
        CardStyle(2, "ancient", price: 120),
        CardStyle(3, "pirate", price: 200),
    ];

    public static IReadOnlyList<ShopItem> Coins { get; } = [.. CoinPack.All.Select(StorePack)];

    public static IReadOnlyList<ShopItem> Chips { get; } =
    [
        Pack(ItemType.Chip, "chips_free", "chips-1", price: 0, ShopSaveData.CHIP_REWARD),
        Pack(ItemType.Chip, "chips_pack_1", "chips-2", price: 20, 20_000),
        Pack(ItemType.Chip, "chips_pack_2", "chips-3", price: 50, 50_000, bonus: 5_000),
        Pack(ItemType.Chip, "chips_pack_3", "chips-4", price: 200, 200_000, bonus: 50_000),
        Pack(ItemType.Chip, "chips_pack_4", "chips-5", price: 1_000, 1_000_000, bonus: 500_000, isBestValue: true),
    ];

    /// <summary>
    /// The bonus raises the last pack from half a key per coin to three quarters: 100 coins for 50
    /// + 25 keys.
    /// </summary>
    public static IReadOnlyList<ShopItem> Keys { get; } =
    [
        Pack(ItemType.Key, "keys_free", "keys-0", price: 0, ShopSaveData.KEY_REWARD),
        Pack(ItemType.Key, "keys_pack_1", "keys-1", price: 10, 5),
        Pack(ItemType.Key, "keys_pack_2", "keys-2", price: 40, 20, bonus: 4),
        Pack(ItemType.Key, "keys_pack_3", "keys-3", price: 100, 50, bonus: 25, isBestValue: true),
    ];

    /// <summary>
    /// Both amounts stay at -1, which makes TotalValue -2, so it has no meaning for a style.
    /// </summary>
    private static ShopItem CardStyle(int index, string id, int price) => new()
    {
        storeId = id,
        nameKey = $"shop_style_{id}",
        itemType = ItemType.Card,
        price = price,
        cardStyleIndex = index,
        amountAdToWatch = Constant.CARD_STYLE_MAX_SHARD + 1,
    };

    /// <summary>
    /// The index counts from 0, and so does the picture, but the name counts from 1: the first pack
    /// has coins-0 and store_pack_1. The last pack gets the best-value tag, so the order of
    /// CoinPack.All matters.
    /// </summary>
    private static ShopItem StorePack(CoinPack pack, int index) => new()
    {
        storeId = pack.StoreId,
        nameKey = $"store_pack_{index + 1}",
        icon = Theme.Art[$"coins-{index}"],
        itemType = ItemType.Coin,
        baseValue = pack.BaseValue,
        bonusValue = pack.BonusValue,
        isBestValue = index == CoinPack.All.Count - 1,
    };

    /// <summary>
    /// The bonus defaults to 0 and not to the record's -1, which would make a pack of 20,000 total
    /// 19,999.
    /// </summary>
    private static ShopItem Pack(
        ItemType type, string id, string heap, int price, int amount, int bonus = 0, bool isBestValue = false) => new()
        {
            storeId = id,
            nameKey = $"shop_{id}",
            icon = Theme.Art[heap],
            itemType = type,
            price = price,
            baseValue = amount,
            bonusValue = bonus,
            isBestValue = isBestValue,
        };
}
