namespace Game.UI;

/// <summary>The player's record: wins, losses, chopped twos and instant wins.</summary>
public sealed partial class StatisticsDialog : Dialog
{
    protected override void OnAwake()
    {
        DisableWhenHidden = true;
        backBtn.WhenClicked(Hide);
        this.RegisterService();
    }

    // Filled in before the fade, so that the last visit's numbers are never seen.
    protected override void OnWillShow()
    {
        var data = Database.GamePlayData;
        winCount.SetData(Localization.GetLocalizeString("statistics_dialog_wins"), data.WinCount);
        loseCount.SetData(Localization.GetLocalizeString("statistics_dialog_losses"), data.LoseCount);
        chopTwoCount.SetData(Localization.GetLocalizeString("statistics_dialog_chopped_twos"), data.ChopTwoCount);
        instantWinCount.SetData(Localization.GetLocalizeString("statistics_dialog_instant_wins"), data.InstantWinCount);
    }

    protected override void OnShow() => TrackHelper.TrackOpen(CategoryKeys.StatisticsDialog);
}
