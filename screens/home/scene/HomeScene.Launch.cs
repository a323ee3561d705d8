/*
 * Handles what happens once per launch on the home screen: the starting wallet and the row of
 * opening dialogs. OnShow calls the first on every showing and OnStart calls the second, so each
 * guards itself with a PerLaunch flag. The flags are static and therefore outlast a single scene
 * object.
 */
namespace Game.UI;

public sealed partial class HomeScene
{
    private const float LaunchDialogsDelay = 0.2f;

    private static readonly PerLaunch<bool> _showedDialogs = new();
    private static readonly PerLaunch<bool> _ftueRewarded = new();

    /// <summary>Gives a new player a starting wallet and a name; in the first launch only, and once.</summary>
    private static void CheckIfFirstLaunch()
    {
        if (_ftueRewarded.Value || Constant.Features.IsOverSession2)
            return;
        // Set before the wallet is touched, so a later OnShow in this launch can't pay again.
        _ftueRewarded.Value = true;

        var player = Database.PlayerData;
        player.InOneWrite(() =>
        {
            // Added to what the player holds, whereas the nickname is replaced.
            player.Chip += Constant.FTUE_CHIP_VALUE;
            player.Coin += Constant.FTUE_COIN_VALUE;
            player.NickName = Constant.DEFAULT_NICK_NAME;
        });
        Database.TrackingSaveData.InstalledDateTime = WallClock.Now;

        TrackHelper.TrackAddSoftCurrency(Constant.FTUE_CHIP_VALUE, Here, SinkTypeKeys.Null, SourceTypeKeys.Chip);
        TrackHelper.TrackAddSoftCurrency(Constant.FTUE_COIN_VALUE, Here, SinkTypeKeys.Null, SourceTypeKeys.Coin);
    }

    private void ShowDialogsAfterLaunch()
    {
        if (_showedDialogs.Value)
            return;
        _showedDialogs.Value = true;

        // The order of the Add calls is the order of the queue. Each condition stands alone, so
        // any number of dialogs from none to four may be queued.
        var queue = new DialogQueue();
        if (Constant.Features.IsOverSession2)
            queue.Add(ServiceLocator.Require<WelcomeBack>());
        if (Constant.Features.HourlyGiftCanShow)
            queue.Add(ServiceLocator.Require<HourlyGiftDialog>());
        if (Constant.Features.VipCanShow)
            queue.Add(ServiceLocator.Require<VipDialog>());
        if (Constant.Features.RatingDialogCanShow)
            queue.Add(ServiceLocator.Require<RatingDialog>());

        // A match that was entered in this moment would be played beneath the rest of the queue.
        ReceivesInput = false;
        // Input comes back just before the queue shows. The pause of 0.2 seconds happens even if
        // nothing was queued.
        this.After(LaunchDialogsDelay, () =>
        {
            ReceivesInput = true;
            queue.Show();
        });
    }
}
