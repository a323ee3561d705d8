/*
 * Runs the home screen's life as a dialog and wires its buttons. OnAwake binds the buttons and
 * registers the service, and OnStart shows the screen and then brings in the tiles and the launch
 * dialogs. OnPause and OnResume stop and restart the decorations and tell listeners about the
 * focus. The spinner, which reports through a callback, is led through the same two methods.
 */
namespace Game.UI;

/// <summary>The main menu: the way into a match, and to every feature around the table.</summary>
public sealed partial class HomeScene : Dialog
{
    protected override void OnAwake()
    {
        IgnoreOutsideClick = true;
        Bind(_settingBtn, ButtonName.Setting, OnSettingButtonPressed);
        Bind(_ratingBtn, ButtonName.Rate, OnRatingButtonPressed);
        Bind(_helpBtn, ButtonName.Help, OnTutorialButtonPressed);
        Bind(_shopBtn, ButtonName.Shop, OnShopButtonPressed);
        Bind(_fanPageBtn, ButtonName.Facebook, OnFanPageButtonPressed);
        // The tiles bypass Bind because OnPlayGameBtnPressed plays the sound and tracks the click
        // itself.
        _scoreModeBtn.Clicked += () => OnPlayGameBtnPressed(PointMode.Score);
        _casinoModeBtn.Clicked += () => OnPlayGameBtnPressed(PointMode.Casino);
        _countCardModeBtn.Clicked += () => OnPlayGameBtnPressed(PointMode.CountCard);
        this.RegisterService();
    }

    protected override void OnStart()
    {
        // Set before Show, because OnShow activates the spinner.
        _spinner.SetCallbacks(OnSpinnerStateChanged);
        Show();
        DealTiles();
        ShowDialogsAfterLaunch();
    }

    /// <summary>
    /// Runs at every showing, so whatever is called here must bear repeating; CheckIfFirstLaunch
    /// does so through its own flag.
    /// </summary>
    protected override void OnShow()
    {
        _spinner.SetActive(true);
        PlayDecorations();
        ShowBanner();
        _menu.SetActive(true);
        TrackHelper.TrackOpen(Here);
        TrackConversionRelatedHelper.TrackOpen(Here);
        CheckIfFirstLaunch();
    }

    protected override void OnPause()
    {
        StopDecorations();
        EventManager.Notify(new SceneFocusEvent(IsFocus: false), this);
    }

    protected override void OnResume()
    {
        // Pausing stopped the decorations, and VIP or the wheel may have changed meanwhile, so the
        // banner is decided anew.
        PlayDecorations();
        ShowBanner();
        _menu.SetActive(true);
        EventManager.Notify(new SceneFocusEvent(IsFocus: true), this);
        TrackEngagementHelper.TrackPlayMinutes();
    }

    protected override void OnHide()
    {
        StopDecorations();
        _menu.SetActive(false);
    }

    /// <summary>
    /// The action runs first and the click is tracked after it, so an action that throws leaves no
    /// click recorded.
    /// </summary>
    private static void Bind(Button button, ButtonName name, Action open) => button.WhenClicked(() =>
    {
        open();
        TrackHelper.TrackClick(Here, name);
    });

    private static void OnSettingButtonPressed() => ServiceLocator.Require<SettingDialog>().Show();

    private static void OnRatingButtonPressed() => ServiceLocator.Require<RatingDialog>().Show();

    private static void OnTutorialButtonPressed() => ServiceLocator.Require<TutorialDialog>().Show();

    private static void OnShopButtonPressed() => ServiceLocator.Require<ShopDialog>().Show();

    private static void OnFanPageButtonPressed() => Links.Open(BuildSettings.FanPageUrl);

    /// <summary>
    /// An open wheel counts as something lying over the screen. Closing it does all that OnResume
    /// does, the focus event and the tracking of play minutes included, but only while no dialog is
    /// on top.
    /// </summary>
    private void OnSpinnerStateChanged(bool isOpen)
    {
        // A wheel that ends shrinking behind a dialog leaves the resuming, and so the banner, to that dialog's end.
        if (isOpen)
            OnPause();
        else if (IsTopMost)
            OnResume();
    }

    /// <summary>
    /// Either a maximized wheel or active VIP is enough to hide the banner.
    /// </summary>
    private void ShowBanner()
    {
        if (_spinner.IsMaximized || VipData.Data.VipActivated)
            General.HideBannerAtBottom();
        else
            General.TryShowBannerAtBottom();
    }
}
