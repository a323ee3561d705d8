using engine.core;
using engine.zandor;

namespace Game.UI;

/// <summary>The progress and the claims of the current quest day, counted from the engine's events.</summary>
public sealed class DailyQuestData : Savable
{
    private static readonly PerLaunch<DailyQuestData?> Instance = new();

    public static DailyQuestData Data =>
        Instance.Value ?? throw new InvalidOperationException("Call DailyQuestData.Init first.");

    /// <summary>The day on which the quest day is over. It is the dialog that notices, when it next opens.</summary>
    public DateTime QuestRefreshDate { get; set; } = WallClock.Now.Date;

    public List<int> ClaimedId { get; set; } = [];

    /// <summary>One bet for each gain, whatever the gain's size.</summary>
    public long WinChipAmount { get; set; }

    public int WinCount { get; set; }

    /// <summary>Loads the record, and has it count every match from now on, with the position that it counts.</summary>
    public static void Init()
    {
        var data = Instance.Value = new DailyQuestData();
        MatchBook.Keep<GamblerFinishedEventArgs>(data.OnFinished);
        MatchBook.Keep<PointChangedEventArgs>(data.OnPointChanged);
        data.Load();
    }

    /// <summary>Starts a quest day that lasts until midnight.</summary>
    public void RenewData()
    {
        QuestRefreshDate = WallClock.Now.Date.AddDays(1);
        (ClaimedId, WinChipAmount, WinCount) = ([], 0, 0);
        Save();
    }

    public bool QuestClaimedIdContain(int id) => ClaimedId.Contains(id);

    public void QuestClaimedIdAdd(int id)
    {
        ClaimedId.Add(id);
        Save();
    }

    private void OnFinished(GamblerFinishedEventArgs ev)
    {
        if (ev.playerIndex != Config.DEFAULT_USER_INDEX || !ev.ranking.IsWin())
            return;

        WinCount++;
        Save();
    }

    private void OnPointChanged(PointChangedEventArgs ev)
    {
        if (ev is not { playerIndex: Config.DEFAULT_USER_INDEX, changed: > 0 })
            return;

        WinChipAmount += ServiceLocator.GetService<GameMode>()?.BettingValue ?? 0;
        Save();
    }
}
