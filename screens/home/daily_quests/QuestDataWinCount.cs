/*
 * Takes its progress straight from the day's WinCount, and puts the formatted target into its
 * translated title.
 */
namespace Game.UI;

/// <summary>A quest to win so many matches.</summary>
public sealed record QuestDataWinCount(int questId, int targetAmount, Sprite icon, int rewardAmount)
    : QuestData(questId, targetAmount, icon, rewardAmount)
{
    public override string Title => Localization.Format("win_x_game", Money.Format(targetAmount));
    public override int PassAmount => DailyQuestData.Data.WinCount;
}
