namespace Script.Shop;

/// <summary>One offer of the shop. A number that does not apply to its kind is -1.</summary>
public sealed record ShopItem
{
    /// <summary>Its name in analytics, and the end of a coin pack's product id or a style's message key.</summary>
    public required string storeId { get; init; }

    /// <summary>The key of its name in the text tables.</summary>
    public required string nameKey { get; init; }

    /// <summary>The picture of a pack of coins, chips or keys.</summary>
    public Sprite? icon { get; init; }

    public ItemType itemType { get; init; }

    /// <summary>In coins; 0 marks the free chips and the free key. Coin packs show the store's price instead.</summary>
    public int price { get; init; } = -1;

    public int baseValue { get; init; } = -1;
    public int bonusValue { get; init; } = -1;

    /// <summary>The style's position in <see cref="PlayerData.CardStyles"/>.</summary>
    public int cardStyleIndex { get; init; } = -1;

    /// <summary>The number of videos that earn the style.</summary>
    public int amountAdToWatch { get; init; } = -1;

    /// <summary>Whether it is tagged as the most for the price on its page.</summary>
    public bool isBestValue { get; init; }

    /// <summary>What a pack grants, bonus included.</summary>
    public int TotalValue => baseValue + bonusValue;

    public bool IsFree => price == 0;
}
