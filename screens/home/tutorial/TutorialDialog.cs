namespace Game.UI;

/// <summary>The rules on four pages, and the way into the demo match.</summary>
public sealed partial class TutorialDialog : Dialog
{
    public IReadOnlyList<Toggle> Tabs => _tabToggles;
    public IReadOnlyList<ScrollView> Pages => _pageLayouts;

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
        foreach (var (page, tab) in _pageLayouts.Zip(_tabToggles))
            (page.Active, page.Offset) = (tab == sender, 0);
    }

    protected override void OnAwake()
    {
        DisableWhenHidden = true;
        _backBtn.WhenClicked(OnBackBtnClicked);
        _playTutorialBtn.WhenClicked(OnTutorialBtnClicked);
        foreach (var tab in _tabToggles)
            tab.Changed += value => OnToggleClicked(value, tab);
        this.RegisterService();
    }

    protected override void OnShow()
    {
        TrackHelper.TrackOpen(CategoryKeys.TutorialDialog);
        ServiceLocator.Require<ManagerAdmob>().HideBanner(BannerType.Normal);
    }
}
