using engine.core;
using Sambrola.Services;
using Sambrola.Startup;

namespace Sambrola.Tests;

public class AppDelegateTests
{
    [Fact]
    public void The_hooks_leave_everything_wired_before_the_first_frame()
    {
        using var app = StartedApp.Starting();

        Assert.Equal(30, FrameLoop.Current.TargetFrameRate);
        Assert.Same(ControllerManager.instance.eventDispatcher, ServiceLocator.GetService<EventDispatcher>());
        Assert.Equal("Có", app.Stage.Translate("yes"));
        Assert.NotNull(ServiceLocator.GetService<AudioManager>());
        Assert.NotNull(ServiceLocator.GetService<SceneSwitcher>());

        app.Relaunch(killed: true);
        Assert.Equal(2, Database.TrackingSaveData.LaunchGameCount);
    }

    [Fact]
    public void A_dialog_is_created_on_request_and_again_after_it_is_destroyed()
    {
        using var app = StartedApp.Starting();
        Assert.Empty(DialogsContainer.Instance.Children.OfType<ConfirmDialog>());

        var first = ServiceLocator.Require<ConfirmDialog>();
        app.Stage.LoadScene(Constant.SCENE_HOME);
        Assert.Same(first, ServiceLocator.Require<ConfirmDialog>());

        first.Destroy();
        Assert.Same(DialogsContainer.Instance, ServiceLocator.Require<ConfirmDialog>().Parent);
    }

    [Fact]
    public void Single_templates_are_found_by_path_and_type()
    {
        using var app = StartedApp.Starting();
        var kept = AppDelegate.Preload<WaitingDialog>("Templates/WaitingDialog");
        app.Stage.LoadScene(Constant.SCENE_HOME);

        Assert.True(kept.IsEnabled);
        Assert.Same(DialogsContainer.Instance, AppDelegate.LazyLoad<Dialog>("Templates/ConfirmDialog")().Parent);
        Assert.Throws<ArgumentException>(() => AppDelegate.LazyLoad<Dialog>("Templates/AudioManager"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(600)]
    public void The_services_chain_runs_to_its_end_however_slow_the_backend_is(double backendSeconds)
    {
        using var app = StartedApp.Starting(() => LocalBackend.Current.CheckSeconds = backendSeconds);
        app.Run(5);

        Assert.Equal(["initialize environment=production", "activate_app"], app.TakeTracked());
    }

    [Fact]
    public void A_bad_ads_configuration_ends_the_chain_and_the_game_goes_on_without_ads()
    {
        using var app = StartedApp.Starting(() =>
        {
            StartedApp.PublishRemoteConfig("""{ "ads_remote_config": "nonsense" }""");
            LocalBackend.Current.CheckSeconds = 0.1;
        });
        app.ExpectsExceptions = true;
        app.Run(5);
        Assert.Single(app.Logged, entry => entry.Severity == LogSeverity.Exception);

        var ads = ServiceLocator.Require<ManagerAdmob>();
        General.TryShowBannerAtBottom();
        Assert.True(ads.ShowInterstitial_NoTransition_Async(CategoryKeys.Game).IsCompletedSuccessfully);
        Assert.Empty(app.TakeTracked());

        bool? earned = null;
        ads.ShowVideoReward(CategoryKeys.Home, result => earned = result);
        app.Run(1);
        Assert.False(earned);
        Assert.IsType<ConfirmDialog>(Assert.Single(app.All<Dialog>()));
    }
}
