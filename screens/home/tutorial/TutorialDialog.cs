namespace Game.UI;

/// <summary>The rules on four pages, and the way into the demo match.</summary>
public sealed partial class TutorialDialog : Dialog
{
    public IReadOnlyList<Toggle> Tabs => tabToggles;
    public IReadOnlyList<ScrollView> Pages => pageLayouts;

    public static void OnBackBtnClicked() => ServiceLocator.Require<TutorialDialog>().Hide();

    /// <summary>Leaves for the table, where the demo match waits.</summary>
    public static void OnTutorialBtnClicked()
    {
        ServiceLocator.Require<TutorialDialog>().Hide();
        GameMode.CreateGameModeFromData(PointMode.Casino, demo: true);
        ServiceLocator.Require<SceneSwitcher>().LoadGameScene(CategoryKeys.TutorialDialog, showInterstitial: false);
    }

    /// <summary>Opens the page of a tab that was switched on, at its top.</summary>
    public void OnToggleClicked(bool value, Toggle sender)
    {
        if (!value)
            return;

        ServiceLocator.GetService<AudioManager>()?.PlaySfxButtonClick();
        foreach (var (page, tab) in pageLayouts.Zip(tabToggles))
            (page.Active, page.Offset) = (tab == sender, 0);
    }

    protected override void OnAwake()
    {
        DisableWhenHidden = true;
        backBtn.WhenClicked(OnBackBtnClicked);
        playTutorialBtn.WhenClicked(OnTutorialBtnClicked);
        foreach (var tab in tabToggles)
            tab.Changed += value => OnToggleClicked(value, tab);
        this.RegisterService();
    }

    protected override void OnShow()
    {
        TrackHelper.TrackOpen(CategoryKeys.TutorialDialog);
        General.HideBannerAtBottom();
    }
}
