namespace Script.QeltServices;

/// <summary>A product of the store, and the coins that it is worth.</summary>
public sealed record CoinPack(string ProductId, int BaseValue, int BonusValue)
{
    /// <summary>Smallest first. The shop's offers and purchases that arrive late both pay by this table.</summary>
    public static IReadOnlyList<CoinPack> All { get; } =
    [
        new(IAPIds.COIN_PACK_1_PRODUCT_ID, 100, 0),
        new(IAPIds.COIN_PACK_2_PRODUCT_ID, 200, 20),
        new(IAPIds.COIN_PACK_3_PRODUCT_ID, 500, 100),
        new(IAPIds.COIN_PACK_4_PRODUCT_ID, 1000, 300),
        new(IAPIds.COIN_PACK_5_PRODUCT_ID, 2000, 1000),
    ];

    /// <summary>The short id, from which <see cref="IAPIds.PREFIX"/> makes the product id.</summary>
    public string StoreId => ProductId[IAPIds.Stem.Length..];

    public int Coins => BaseValue + BonusValue;
}
