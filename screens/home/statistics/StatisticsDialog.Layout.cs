/*
 * Builds the dialog's window in the constructor: four counters in a grid of two columns, with the
 * back button below. The counters get their names and numbers from OnWillShow at each showing, and
 * OnAwake wires the button.
 */
namespace Game.UI;

public sealed partial class StatisticsDialog
{
    private readonly StatisticsStat winCount = new(Theme.Art["icon-trophy"]);
    private readonly StatisticsStat loseCount = new(Constant.LoadEmotions()["sad"]);
    private readonly StatisticsStat chopTwoCount = new(Theme.Art["bomb"]);
    private readonly StatisticsStat instantWinCount = new(Theme.Art["icon-vip"]);
    private readonly Button backBtn = new LocalizeButton("statistics_back", Theme.Primary);

    public StatisticsDialog()
    {
        AddWindow("statistics_title", width: 816,
            Column.Grid(2, [winCount, loseCount, chopTwoCount, instantWinCount], gap: 8),
            backBtn);
        AddCloseButton();
    }
}
