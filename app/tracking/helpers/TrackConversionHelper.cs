namespace Script.other.TrackHelpers;

/// <summary>The conversions for store purchases, interstitials and running short of coins.</summary>
public static class TrackConversionHelper
{
    public const string IAP_PURCHASE = "conversion_{0}_purchase";
    public const string INTERSTITIAL = "conversion_showed_interstitial";
    public const string NOT_ENOUGH_COIN_DIALOG = "conversion_showed_dialog_not_enough_coin";

    private static readonly int[] IAP_PURCHASE_VALUES = [1, 3, 10];

    public static void TrackConversionNotEnoughCoin() => Tracker.Conversion(NOT_ENOUGH_COIN_DIALOG);

    /// <summary>Call it after a purchase; <see cref="ManagerIAP"/> has counted that purchase by then.</summary>
    public static void TrackConversionPurchase()
    {
        var purchases = Database.TrackingSaveData.PurchaseCount;
        if (IAP_PURCHASE_VALUES.Contains(purchases))
            Tracker.Conversion(IAP_PURCHASE, purchases);
    }

    public static void TrackConversionInterstitialAd() => Tracker.Conversion(INTERSTITIAL);
}
