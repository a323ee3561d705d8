namespace Game.UI;

public sealed partial class StatisticsDialog
{
    private readonly StatisticsStat _winCount = new(Theme.Art["icon-trophy"]);
    private readonly StatisticsStat _loseCount = new(Constant.LoadEmotions()["sad"]);
    private readonly StatisticsStat _chopTwoCount = new(Theme.Art["bomb"]);
    private readonly StatisticsStat _instantWinCount = new(Theme.Art["icon-vip"]);
    private readonly Button _backBtn = new LocalizeButton("statistics_back", Theme.Primary);

    public StatisticsDialog()
    {
        AddWindow("statistics_title", width: 816,
            Column.Grid(2, [_winCount, _loseCount, _chopTwoCount, _instantWinCount], gap: 8),
            _backBtn);
        AddCloseButton();
    }
}
