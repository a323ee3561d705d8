/*
 * Shows itself while the hourly gift flag allows it, wears a HourlyGiftNotificationIcon as its
 * badge, and opens the HourlyGiftDialog on a click.
 */
namespace Game.UI;

/// <summary>Opens the hourly gift.</summary>
public sealed class HourlyGiftButton : FeatureButton
{
    public HourlyGiftButton(CategoryKeys category)
        : base(category, ButtonName.HourlyGift, "icon-gift", "feature_gift") =>
        AddBadge(new HourlyGiftNotificationIcon());

    protected override void CheckValid() => Active = Constant.Features.HourlyGiftCanShow;

    protected override void OnBtnClicked() => ServiceLocator.Require<HourlyGiftDialog>().Show();
}
