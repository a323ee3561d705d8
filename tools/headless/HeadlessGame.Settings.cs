namespace Sambrola.Tools;

public sealed partial class HeadlessGame
{
    /// <summary>Opens the settings from the home screen's menu.</summary>
    public SettingDialog OpenSettings()
    {
        ChooseFromMenu("home_settings");
        return WaitFor<SettingDialog>();
    }

    /// <summary>Opens the statistics from the table's menu.</summary>
    public StatisticsDialog OpenStatistics()
    {
        ChooseFromMenu("table_statistics");
        return WaitFor<StatisticsDialog>();
    }

    /// <summary>Opens the rating dialog from the home screen's menu and clicks a star, from 1 to 5.</summary>
    public void Rate(int stars)
    {
        ChooseFromMenu("home_rate");
        Click(All<Button>(WaitFor<RatingDialog>()).ElementAt(stars - 1));
    }

    public DailyQuestDialog OpenQuests()
    {
        Click(Find<DailyQuestButton>());
        return WaitFor<DailyQuestDialog>();
    }

    /// <summary>The buttons that a quest's row shows, from left to right.</summary>
    public Button[] ButtonsOf(QuestData quest) => [.. All<Button>(Find<QuestBox>(box => box.Data == quest))];
}
