namespace Game.UI;

/// <summary>The player's record: wins, losses, chopped twos and instant wins.</summary>
public sealed partial class StatisticsDialog : Dialog
{
    protected override void OnAwake()
    {
        DisableWhenHidden = true;
        _backBtn.WhenClicked(Hide);
        this.RegisterService();
    }

    // Filled in before the fade, so that the last visit's numbers are never seen.
    protected override void OnWillShow()
    {
        var data = Database.GamePlayData;
        _winCount.SetData(Localization.GetLocalizeString("statistics_dialog_wins"), data.WinCount);
        _loseCount.SetData(Localization.GetLocalizeString("statistics_dialog_losses"), data.LoseCount);
        _chopTwoCount.SetData(Localization.GetLocalizeString("statistics_dialog_chopped_twos"), data.ChopTwoCount);
        _instantWinCount.SetData(Localization.GetLocalizeString("statistics_dialog_instant_wins"), data.InstantWinCount);
    }

    protected override void OnShow() => TrackHelper.TrackOpen(CategoryKeys.StatisticsDialog);
}
