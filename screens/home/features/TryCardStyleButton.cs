namespace Game.UI;

/// <summary>Offers the trial of a card style for a video.</summary>
public sealed class TryCardStyleButton(CategoryKeys category)
    : FeatureButton(category, ButtonName.TryCard, "icon-card-trial", "feature_try_cards")
{
    protected override void CheckValid() => Active = Constant.Features.TryCardCanShow;

    protected override void OnBtnClicked() => General.OfferVideo(Category, () => TryCard.BeginToTry(Category));
}
