/*
 * Sells coins for money, so it replaces the base class's purchase with coins. Refresh asks the
 * store for a price and shows either the buy button or the unavailable note. A click opens the
 * waiting dialog and starts the purchase, and the callback grants the coins, reports the result
 * and closes the dialog.
 */
using System.Globalization;
using static Script.QeltServices.ManagerIAP;

namespace Script.Shop;

/// <summary>A pack of coins from the store.</summary>
public sealed class ShopPageCoinEntry : ShopPagePackEntry
{
    private readonly Label _unavailableLbl;

    public ShopPageCoinEntry() : base(currencyIcon: null) =>
        _unavailableLbl = Add(new LocalizeText("shop_unavailable", Theme.Small).Sized(Width - 48, 64).At(0, ButtonY));

    private string ProductId => string.Format(CultureInfo.InvariantCulture, IAPIds.PREFIX, data.storeId);

    public override void Init(ShopItem item)
    {
        base.Init(item);
        Refresh();
    }

    protected override void Refresh()
    {
        // A missing price becomes an empty text, which hides the button and shows the note. The
        // price is asked for again each time the entry is enabled, so one that arrives later
        // appears then.
        BuyBtn.Text = GetProductPriceFromStore(ProductId) ?? "";
        BuyBtn.Active = BuyBtn.Text.Length > 0;
        _unavailableLbl.Active = !BuyBtn.Active;
    }

    protected override void AddValues() => Player.Coin += data.TotalValue;

    protected override void OnBuyBtnPressed()
    {
        var waiting = ServiceLocator.Require<WaitingDialog>();
        waiting.Show();
        ServiceLocator.Require<ManagerIAP>().BuyProduct(ProductId, response =>
        {
            if (response == BuyResponse.Success)
            {
                // Coins are granted on Success alone, while the tracking and the hiding of the
                // waiting dialog below follow every response.
                AddValues();
                ShowBuySuccessDialog();
            }
            else if (response == BuyResponse.NotKept)
            {
                ShowInfoDialog(Localization.GetLocalizeString("iap_not_kept_content"));
            }

            TrackPurchase(response);
            waiting.Hide();
        });
    }

    private void TrackPurchase(BuyResponse response)
    {
        // Both events share one id, which ties the money side, with quantity 1, to the coin side,
        // with the pack's total. They are sent for failed purchases too, with the result telling
        // them apart.
        var (result, id) = (response.ToTrackingString(), ManagerFirebase.GenerateRandomTrackId());
        Tracker.Send(new BundleTrackIap(Place, result, SinkTypeKeys.Money, SourceTypeKeys.Null, data.storeId, 1, id));
        Tracker.Send(new BundleTrackIap(
            Place, result, SinkTypeKeys.Null, SourceTypeKeys.Coin, data.storeId, data.TotalValue, id));
        if (response != BuyResponse.Success)
            return;

        TrackConversionHelper.TrackConversionPurchase();
        TrackMonetizationHelper.TrackPurchase(data.itemType);
    }
}
