/*
 * Shows itself while the VIP flag allows it, and a click opens the VipDialog found through the
 * ServiceLocator.
 */
namespace Game.UI;

/// <summary>Opens the VIP offer.</summary>
public sealed class VipButton(CategoryKeys category)
    : FeatureButton(category, ButtonName.Vip, "icon-vip", "feature_vip")
{
    protected override void CheckValid() => Active = Constant.Features.VipCanShow;

    protected override void OnBtnClicked() => ServiceLocator.Require<VipDialog>().Show();
}
