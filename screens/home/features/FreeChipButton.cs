/*
 * Pays a fixed sum of chips when the offered video calls back, then confirms it in a dialog and
 * tracks it.
 */
namespace Game.UI;

/// <summary>Offers chips for a video.</summary>
/// <param name="chipLimit">Whether it shows only to a player who is short of chips.</param>
public sealed class FreeChipButton(CategoryKeys category, bool chipLimit = false)
    : FeatureButton(category, ButtonName.FreeChip, "icon-free-chips", "feature_free_chips")
{
    private const int ChipLimit = 5000;
    private const int Reward = Constant.REWARDED_AD_REWARD_CHIP;

    /// <summary>
    /// With chipLimit set, 4,999 chips show the button and 5,000 hide it; otherwise the balance
    /// plays no part. The base class decides when this is looked at again.
    /// </summary>
    protected override void CheckValid() =>
        Active = Constant.Features.FreeChipCanShow && (!chipLimit || Database.PlayerData.Chip < ChipLimit);

    protected override void OnBtnClicked() => General.OfferVideo(Category, Pay);

    private void Pay()
    {
        Database.PlayerData.Chip += Reward;
        ServiceLocator.Require<ConfirmDialog>().SetOk(Localization.Format("received_money_with_amount", Reward)).Show();
        TrackHelper.TrackAdRewardedSoftCurrency(Reward, Category, RewardName.Chip);
        TrackMonetizationHelper.TrackWatchAdReceiveChip(Category);
    }
}
