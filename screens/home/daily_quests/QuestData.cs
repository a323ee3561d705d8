namespace Game.UI;

/// <summary>One daily quest: what it asks, and what it pays.</summary>
/// <param name="questId">Its identity among the saved claims.</param>
/// <param name="rewardAmount">In chips.</param>
public abstract record QuestData(int questId, int targetAmount, Sprite icon, int rewardAmount)
{
    /// <summary>The quests of every day, in the dialog's order.</summary>
    public static IReadOnlyList<QuestData> All { get; } =
    [
        new QuestDataWinCount(questId: 1, targetAmount: 2, Theme.Art["star"], rewardAmount: 2_000),
        new QuestDataWinCount(questId: 2, targetAmount: 5, Theme.Art["medal-1"], rewardAmount: 5_000),
        new QuestDataWinCount(questId: 3, targetAmount: 10, Theme.Art["icon-trophy"], rewardAmount: 12_000),
        new QuestDataWinChips(questId: 4, targetAmount: 25_000, Theme.Art["chips-2"], rewardAmount: 4_000),
        new QuestDataWinChips(questId: 5, targetAmount: 250_000, Theme.Art["chips-5"], rewardAmount: 25_000),
    ];

    public abstract string Title { get; }

    /// <summary>The progress towards the target; it may go beyond.</summary>
    public abstract int PassAmount { get; }

    public bool IsQuestMeetCondition() => PassAmount >= targetAmount;

    public bool IsClaimed() => DailyQuestData.Data.QuestClaimedIdContain(questId);

    public void Claim()
    {
        if (!IsClaimed())
            DailyQuestData.Data.QuestClaimedIdAdd(questId);
    }
}
