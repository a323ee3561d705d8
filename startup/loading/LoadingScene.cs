/*
 * Shows the loading picture for the configured seconds, then opens the home scene, or a first
 * casino game if no more than one launch has been counted.
 */
using engine;

namespace Sambrola.Startup;

/// <summary>The first scene: it holds the loading picture for a while, then opens the first real screen.</summary>
public sealed partial class LoadingScene : Node
{
    public const string SceneName = "LoadingScene";

    protected override void OnStart() => WaitAndOpenFirstScreen().Forget();

    private async Task WaitAndOpenFirstScreen()
    {
        // A negative time counts as 0, so the bar and the delay get the same usable length.
        var seconds = Math.Max(ServiceLocator.Require<RemoteConfig>().GetGameLoadingTime(), 0);
        Animate(seconds);
        await Delay(seconds);

        var switcher = ServiceLocator.Require<SceneSwitcher>();
        if (Database.TrackingSaveData.LaunchGameCount > 1)
        {
            switcher.LoadHomeScene(CategoryKeys.Home, showInterstitial: false);
            return;
        }

        // The flag and the game mode are set before the switch, so that they are in place when the
        // game scene loads.
        Config.FTUE = true;
        GameMode.CreateGameModeFromData(PointMode.Casino, demo: false);
        switcher.LoadGameScene(CategoryKeys.Home, showInterstitial: false);
    }
}
