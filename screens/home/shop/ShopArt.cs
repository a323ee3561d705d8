namespace Script.Shop;

/// <summary>The shop's own pictures, and the colour and token of each kind of goods.</summary>
internal static class ShopArt
{
    public static Atlas Atlas => Atlas.Load("Atlas/Shop");

    /// <summary>The light of the niche in which an item stands.</summary>
    public static Color LightOf(ShopItem item) => Color.Hex(item switch
    {
        { IsFree: true } => 0xFF9E3D,
        { itemType: ItemType.Coin } => 0x22B573,
        { itemType: ItemType.Chip } => 0x3C9BF0,
        { itemType: ItemType.Key } => 0xB265E8,
        { cardStyleIndex: 0 } => 0x3C9BF0,
        { cardStyleIndex: 1 } => 0x22B573,
        { cardStyleIndex: 2 } => 0xF0803A,
        _ => 0x22B0C0u,
    });

    /// <summary>One piece of what an item gives.</summary>
    public static Sprite TokenOf(ItemType type) => Theme.Art[type switch
    {
        ItemType.Coin => "coin",
        ItemType.Chip => "chip",
        ItemType.Key => "key",
        _ => "star",
    }];
}
