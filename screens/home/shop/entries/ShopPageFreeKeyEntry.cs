/*
 * Gives the free key: a refused claim ends the press before any key, tracking or dialog.
 */
namespace Script.Shop;

/// <summary>The key that is free once a day.</summary>
public sealed class ShopPageFreeKeyEntry() : ShopPageFreeEntry(Theme.Primary, "shop_free_key_note")
{
    protected override bool CanClaim() => Claims.CanClaimKey();

    protected override void OnBuyBtnPressed()
    {
        if (!Claims.ClaimKey())
            return;

        Player.Key += ShopSaveData.KEY_REWARD;
        TrackHelper.TrackAddSoftCurrency(ShopSaveData.KEY_REWARD, Place, SinkTypeKeys.Null, SourceTypeKeys.Key);
        ShowBuySuccessDialog();
        // Reads CanClaim again, so that button and note follow the claim just made.
        Refresh();
        TrackRewarded();
    }
}
