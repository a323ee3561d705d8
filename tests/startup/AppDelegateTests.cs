/*
 * Starts the application without a screen and checks what its startup hooks leave behind:
 * registered services, dialogs made on demand, and a chain of backend services that runs on during
 * later frames. A callback given to StartedApp.Starting prepares the backend before the launch.
 * Tests of the chain must then run the app for a while, whereas the wiring can be checked at once.
 */
using engine.core;
using Sambrola.Services;
using Sambrola.Startup;

namespace Sambrola.Tests;

public class AppDelegateTests
{
    [Fact]
    public void TheHooksLeaveEverythingWiredBeforeTheFirstFrame()
    {
        using var app = StartedApp.Starting();

        Assert.Equal(30, FrameLoop.Current.TargetFrameRate);
        Assert.Same(ControllerManager.instance.eventDispatcher, ServiceLocator.GetService<EventDispatcher>());
        Assert.Equal("Có", app.Stage.Translate("yes"));
        Assert.NotNull(ServiceLocator.GetService<AudioManager>());
        Assert.NotNull(ServiceLocator.GetService<SceneSwitcher>());

        // A killed app gets no chance to save on its way out, so a count of 2 means that the first
        // launch had already stored its own.
        app.Relaunch(killed: true);
        Assert.Equal(2, Database.TrackingSaveData.LaunchGameCount);
    }

    [Fact]
    public void ADialogIsCreatedOnRequestAndAgainAfterItIsDestroyed()
    {
        using var app = StartedApp.Starting();
        Assert.Empty(DialogsContainer.Instance.Children.OfType<ConfirmDialog>());

        // Require creates the dialog on first use. The same instance must outlive a scene change,
        // and only destroying it leads to a new one.
        var first = ServiceLocator.Require<ConfirmDialog>();
        app.Stage.LoadScene(Constant.SCENE_HOME);
        Assert.Same(first, ServiceLocator.Require<ConfirmDialog>());

        first.Destroy();
        Assert.Same(DialogsContainer.Instance, ServiceLocator.Require<ConfirmDialog>().Parent);
    }

    [Fact]
    public void SingleTemplatesAreFoundByPathAndType()
    {
        using var app = StartedApp.Starting();
        var kept = AppDelegate.Preload<WaitingDialog>("Templates/WaitingDialog");
        app.Stage.LoadScene(Constant.SCENE_HOME);

        Assert.True(kept.IsEnabled);
        // LazyLoad returns a factory, and the dialog appears when that is called. A template of
        // the wrong type is refused earlier, by LazyLoad itself.
        Assert.Same(DialogsContainer.Instance, AppDelegate.LazyLoad<Dialog>("Templates/ConfirmDialog")().Parent);
        Assert.Throws<ArgumentException>(() => AppDelegate.LazyLoad<Dialog>("Templates/AudioManager"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(600)]
    public void TheServicesChainRunsToItsEndHoweverSlowTheBackendIs(double backendSeconds)
    {
        // With 600 seconds the backend cannot answer within the five that are run, so the chain
        // has to go on without it and still track both events in this order.
        using var app = StartedApp.Starting(() => LocalBackend.Current.CheckSeconds = backendSeconds);
        app.Run(5);

        Assert.Equal(["initialize environment=production", "activate_app"], app.TakeTracked());
    }

    [Fact]
    public void ABadAdsConfigurationEndsTheChainAndTheGameGoesOnWithoutAds()
    {
        using var app = StartedApp.Starting(() =>
        {
            StartedApp.PublishRemoteConfig("""{ "ads_remote_config": "nonsense" }""");
            // The answer comes 0.1 s into the run below, when exceptions are already expected.
            LocalBackend.Current.CheckSeconds = 0.1;
        });
        app.ExpectsExceptions = true;
        app.Run(5);
        Assert.Single(app.Logged, entry => entry.Severity == LogSeverity.Exception);

        var ads = ServiceLocator.Require<ManagerAdmob>();
        General.TryShowBannerAtBottom();
        Assert.True(ads.ShowInterstitial_NoTransition_Async(CategoryKeys.Game).IsCompletedSuccessfully);
        // The chain broke before its tracking steps, so neither of the usual two events was sent.
        Assert.Empty(app.TakeTracked());

        // Starts as null because Assert.False rejects null too: the callback must really come, and
        // say that nothing was earned.
        bool? earned = null;
        ads.ShowVideoReward(CategoryKeys.Home, result => earned = result);
        app.Run(1);
        Assert.False(earned);
        Assert.IsType<ConfirmDialog>(Assert.Single(app.All<Dialog>()));
    }
}
