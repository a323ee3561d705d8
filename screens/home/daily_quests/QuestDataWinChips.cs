/*
 * Takes its progress from the day's WinChipAmount, a long, which is capped at int.MaxValue instead
 * of wrapping round to a negative.
 */
namespace Game.UI;

/// <summary>A quest to win so many chips.</summary>
public sealed record QuestDataWinChips(int questId, int targetAmount, Sprite icon, int rewardAmount)
    : QuestData(questId, targetAmount, icon, rewardAmount)
{
    public override string Title => Localization.Format("win_x_chip", Money.Format(targetAmount));
    public override int PassAmount => int.CreateSaturating(DailyQuestData.Data.WinChipAmount);
}
