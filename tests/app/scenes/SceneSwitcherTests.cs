/*
 * Checks that SceneSwitcher covers a change of scene with a black screen that takes the pointer,
 * and lifts it again even when a step fails. Both scenes are a lone Button, so pointing at it
 * shows whether the cover is there. The switcher is made after the first scene and kept on the
 * stage, so it outlives the scene it replaces.
 */
namespace Sambrola.Tests;

public sealed class SceneSwitcherTests
{
    private static readonly GameSetup Scenes = new(
        new Dictionary<string, Func<Node>>
        {
            [Constant.SCENE_HOME] = () => new Button(),
            [Constant.SCENE_GAME] = () => new Button(),
        },
        Constant.SCENE_HOME,
        AfterFirstScene: () => Stage.Keep(new SceneSwitcher()));

    [Fact]
    public void TheSceneChangesBehindABlackScreenThatSwallowsThePointer()
    {
        using var host = new HeadlessHost(Scenes);
        var home = host.Find<Button>();

        ServiceLocator.Require<SceneSwitcher>().LoadGameScene(CategoryKeys.Home, showInterstitial: false);
        // The pointer is blocked at once, before the screen has turned black.
        Assert.Null(host.PointOn(home));
        host.Run(0.28);
        // The cover is fully opaque while the old scene still stands, so the swap is not seen.
        Assert.Equal((Constant.SCENE_HOME, 1), (host.Stage.SceneName, host.Find<Box>().Alpha));

        host.RunUntil(() => home.IsDestroyed, within: 0.06);
        Assert.Equal(Constant.SCENE_GAME, host.Stage.SceneName);
        host.Run(0.2);
        Assert.NotNull(host.PointOn(host.Find<Button>()));
    }

    [Fact]
    public void TheBlackScreenIsLiftedWhenAStepFails()
    {
        using var host = new HeadlessHost(Scenes) { ExpectsExceptions = true };

        // There is no ads service to show it.
        ServiceLocator.Require<SceneSwitcher>().LoadGameScene(CategoryKeys.Home, showInterstitial: true);
        host.Run(1);

        Assert.Equal(LogSeverity.Exception, Assert.Single(host.Logged).Severity);
        Assert.Equal(Constant.SCENE_HOME, host.Stage.SceneName);
        // The failure comes before the swap, so the home scene is kept and its button can be
        // reached again.
        Assert.NotNull(host.PointOn(host.Find<Button>()));
    }
}
