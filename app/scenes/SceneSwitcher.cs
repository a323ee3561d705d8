namespace Game;

/// <summary>Moves between the home screen and the table behind a black fade. It outlives the scenes.</summary>
public sealed class SceneSwitcher : Node
{
    private const float ShowDuration = 0.5f;
    private const float HideDuration = 0.3f;
    private const float SecondsUntilBlack = 0.3f;

    private readonly SceneTransition transition = new();

    /// <param name="fromCategory">The place that asks, for the interstitial's tracking.</param>
    /// <param name="showInterstitial">Whether to offer an interstitial while the screen is black.</param>
    public void LoadHomeScene(CategoryKeys fromCategory, bool showInterstitial) =>
        SwitchTo(Constant.SCENE_HOME, fromCategory, showInterstitial).Forget();

    /// <inheritdoc cref="LoadHomeScene"/>
    public void LoadGameScene(CategoryKeys fromCategory, bool showInterstitial) =>
        SwitchTo(Constant.SCENE_GAME, fromCategory, showInterstitial).Forget();

    public void ShowTransition()
    {
        if (!transition.IsShowing)
            transition.Show(ShowDuration);
    }

    public void HideTransition()
    {
        if (transition.IsShowing)
            transition.Hide(HideDuration);
    }

    protected override void OnCreate()
    {
        Stage.Keep(transition, Layer.Transition);
        this.RegisterService();
    }

    protected override void OnDestroy() => transition.Destroy();

    private async Task SwitchTo(string scene, CategoryKeys category, bool showInterstitial)
    {
        ShowTransition();
        try
        {
            await Delay(SecondsUntilBlack);
            if (showInterstitial)
                await ServiceLocator.Require<ManagerAdmob>().ShowInterstitial_NoTransition_Async(category);
            await Stage.Current.LoadSceneAsync(scene);
        }
        finally
        {
            HideTransition();
        }
    }
}
