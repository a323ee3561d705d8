/*
 * Shows itself once IsOverSession2 holds. A click asks the platform whether the promoted app is
 * installed, and opens either that app or the address from the build settings.
 */
namespace Game.UI;

/// <summary>Opens the maker's other game, or its page in the store.</summary>
public sealed class PromotionButton(CategoryKeys category)
    : FeatureButton(category, ButtonName.InGamePromotion, "icon-more-games", "feature_more_games")
{
    private const string PromotedApp = "com.varomet.murrowick";

    protected override void CheckValid() => Active = Constant.Features.IsOverSession2;

    protected override void OnBtnClicked()
    {
        if (Qelt.Platform.IsApplicationInstalled(PromotedApp))
            Qelt.Platform.OpenApplication(PromotedApp);
        else
            Links.Open(BuildSettings.PromotedAppUrl);
    }
}
