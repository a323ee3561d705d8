namespace Script.QeltServices;

/// <summary>The store's ids of the coin packs.</summary>
public static class IAPIds
{
    /// <summary>The pattern of a product id; {0} is the short store id that a shop item carries.</summary>
    public const string PREFIX = Stem + "{0}";

    public const string COIN_PACK_1_PRODUCT_ID = Stem + "coins_pack_1";
    public const string COIN_PACK_2_PRODUCT_ID = Stem + "coins_pack_2";
    public const string COIN_PACK_3_PRODUCT_ID = Stem + "coins_pack_3_v2_3_11";
    public const string COIN_PACK_4_PRODUCT_ID = Stem + "coins_pack_4";
    public const string COIN_PACK_5_PRODUCT_ID = Stem + "coins_pack_5_v2_3_11";

    internal const string Stem = "com.varomet.android.sambrola.iap.";
}
