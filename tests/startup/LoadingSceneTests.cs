/*
 * Measures how long the loading scene waits and which scene follows it. The first launch opens the
 * table and later ones the home screen. A waiting time from the remote configuration counts from
 * the next launch on, so these tests launch twice and time both.
 */
using engine;
using Sambrola.Services;
using Sambrola.Startup;

namespace Sambrola.Tests;

public class LoadingSceneTests
{
    [Fact]
    public void TheFirstLaunchOpensTheTableAndEveryLaterOneTheHomeScreen()
    {
        using var app = StartedApp.Loading();
        AssertOpens(app, Constant.SCENE_GAME, after: 5);
        Assert.True(Config.FTUE);

        app.Relaunch(killed: true);
        AssertOpens(app, Constant.SCENE_HOME, after: 5);
        Assert.False(Config.FTUE);
    }

    /// <summary>
    /// Negative times become 0. The last value is 2^32 + 2, which would turn into 2 if it were cut
    /// to an int; it must give the default of 5.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    [InlineData(60, 60)]
    [InlineData(4294967298, 5)]
    public void ARemoteTimeThatComesLateIsSavedForTheNextLaunch(long remoteSeconds, int waited)
    {
        using var app = StartedApp.Loading(() =>
        {
            StartedApp.PublishRemoteConfig($$"""{ "game_loading_time": {{remoteSeconds}} }""");
            LocalBackend.Current.CheckSeconds = 0.5;
        });
        AssertOpens(app, Constant.SCENE_GAME, after: 5);

        // The backend now stays silent for 600 seconds, so the time can only come from what the
        // first launch saved.
        app.Relaunch(() => LocalBackend.Current.CheckSeconds = 600, killed: true);
        AssertOpens(app, Constant.SCENE_HOME, after: waited);
    }

    /// <summary>
    /// The limit is 60, which the test above still accepts. A value over it is dropped for the
    /// default of 5 and not lowered to 60.
    /// </summary>
    [Theory]
    [InlineData(61)]
    [InlineData(100000)]
    public void ARemoteTimeOverTheLimitWaitsTheDefault(int remoteSeconds)
    {
        using var app = StartedApp.Loading(
            () => StartedApp.PublishRemoteConfig($$"""{ "game_loading_time": {{remoteSeconds}} }"""));
        AssertOpens(app, Constant.SCENE_GAME, after: 5);

        app.Relaunch(killed: true);
        AssertOpens(app, Constant.SCENE_HOME, after: 5);
    }

    private static void AssertOpens(StartedApp app, string scene, double after)
    {
        const double fade = 0.3;
        app.RunUntil(() => app.Stage.SceneName != LoadingScene.SceneName, within: after + 1);
        Assert.Equal(scene, app.Stage.SceneName);
        // The scene changes after the wait and a fade of 0.3 s, so a wait of 5 must end between
        // 5.3 and 5.55. Game time has to start from zero at each launch for this to hold.
        Assert.InRange(GameTime.Current.Now - after, fade, fade + 0.25);
    }
}
