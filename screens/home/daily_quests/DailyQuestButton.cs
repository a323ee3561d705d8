/*
 * Shows itself while the daily quest flag allows it, and a click opens the DailyQuestDialog found
 * through the ServiceLocator.
 */
namespace Game.UI;

/// <summary>Opens the daily quests.</summary>
public sealed class DailyQuestButton(CategoryKeys category)
    : FeatureButton(category, ButtonName.DailyQuest, "icon-quest", "feature_quests")
{
    protected override void CheckValid() => Active = Constant.Features.DailyQuestCanShow;

    protected override void OnBtnClicked() => ServiceLocator.Require<DailyQuestDialog>().Show();
}
