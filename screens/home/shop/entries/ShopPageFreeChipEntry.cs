/*
 * Gives chips in return for a video, as long as Claims accepts the claim. Refresh shows how many
 * claims have been used, and a click offers the video, whose callback makes the claim and pays
 * out.
 */
using System.Globalization;

namespace Script.Shop;

/// <summary>Chips for a video, a few times a day.</summary>
public sealed class ShopPageFreeChipEntry : ShopPageFreeEntry
{
    private const string CLAIM_COUNT_FORMAT = "{0}/{1}";

    private readonly Label claimCountLbl = new(Theme.Caption);

    public ShopPageFreeChipEntry() : base(Theme.Video, "shop_free_chips_note") => AddPlaque(claimCountLbl);

    protected override bool CanClaim() => Claims.CanClaimChip();

    protected override void Refresh()
    {
        // First, since asking is what starts a new day's count.
        base.Refresh();
        claimCountLbl.Text = string.Format(
            CultureInfo.InvariantCulture,
            CLAIM_COUNT_FORMAT,
            Claims.FreeChipWatchCount,
            ShopSaveData.FREE_CHIP_WATCH_MAX_COUNT);
    }

    protected override void OnBuyBtnPressed() => General.OfferVideo(Place, () =>
    {
        // The claim is made only after the video, and a refused one grants and reports nothing.
        if (!Claims.ClaimChip())
            return;

        Player.Chip += ShopSaveData.CHIP_REWARD;
        ShowBuySuccessDialog();
        // Comes after the claim, so that the label shows the new count.
        Refresh();
        TrackRewarded();
        TrackMonetizationHelper.TrackWatchAdReceiveChip(Place);
    });
}
