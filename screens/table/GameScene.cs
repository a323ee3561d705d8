/*
 * Runs a visit to the table from creation to leaving. OnAwake binds the buttons and gathers the
 * seats, OnStart begins the controls and loads or starts a game, and OnShow starts the pump that
 * feeds engine events to the current state. Leaving by a button, hiding and destruction all reach
 * StopPlay, whose flag _hasStopped blocks further state changes.
 */
using Script.GamePlay;

namespace Game.UI;

/// <summary>The table: one visit to a game mode, from the first deal until the user leaves.</summary>
public sealed partial class GameScene : Dialog
{
    public const float NORMAL_SPEED = 1;
    public const float FAST_FORWARD_SPEED = 2.5f;

    private readonly List<IGameplayControl> _gameplayControls = [];
    /// <summary>
    /// The pump reads this too: above normal speed it waits one frame, not half a second, before a
    /// new round or the game's end.
    /// </summary>
    private float _gameSpeed = NORMAL_SPEED;

    /// <summary>The four seats in the order of play, from the user's.</summary>
    public List<Gambler> Gamblers { get; } = [];

    private static bool IsVip => VipData.Data.VipActivated;

    /// <summary>The three opponents of a difficulty.</summary>
    public IReadOnlyList<AvatarName> GetGamblerAvatarAndName(int difficult) => difficult switch
    {
        <= 2 => _gamblerProfiles1,
        <= 4 => _gamblerProfiles2,
        _ => _gamblerProfiles3,
    };

    public void SetFastForwardBtnEnable(bool enable) => _fastForwardBtn.Active = enable;

    public void SetGameOverBtnEnable(bool enable) => _gameOverButton.Active = enable;

    /// <summary>Leaves for the home screen.</summary>
    public void OnGameOverButtonPressed()
    {
        if (_hasStopped)
            return;

        // Sets the flag tested above, so a second press, from either leaving button, can't load
        // the home screen again.
        StopPlay();
        Hide();
        ServiceLocator.Require<SceneSwitcher>().LoadHomeScene(CategoryKeys.Game, showInterstitial: !IsVip);
    }

    /// <summary>Speeds up the computer seats and the pump for the rest of the visit.</summary>
    public void OnFastForwardButtonPressed()
    {
        SetFastForwardBtnEnable(false);
        _gameSpeed = FAST_FORWARD_SPEED;
        foreach (var seat in AIGamblers)
            seat.FastForward(_gameSpeed);
        Dealer.SetDealSpeed(_gameSpeed);
    }

    protected override void OnAwake()
    {
        IgnoreOutsideClick = true;
        _gameOverButton.Clicked += OnGameOverButtonPressed;
        _fastForwardBtn.Clicked += OnFastForwardButtonPressed;
        _settingsBtn.WhenClicked(() => Open<SettingDialog>(ButtonName.Setting));
        _statsBtn.WhenClicked(() => Open<StatisticsDialog>(ButtonName.Statistics));
        _backBtn.WhenClicked(OnBackButtonPressed);
        // Gives the order user, right, top, left.
        Gamblers.AddRange([PlayerGambler, .. AIGamblers]);
        _gameplayControls.AddRange([.. Gamblers, Dealer]);
        // Records the bar's size before TryShowBanner first changes it, since that method measures
        // from this record. OnDestroy removes it.
        DefaultValues.AddRect(_topBar);
        this.RegisterService();
    }

    protected override void OnStart()
    {
        var mode = ServiceLocator.Require<GameMode>();
        _gameplayControls.Add(mode);
        // The mode has just joined the seats and the dealer, so all of them have begun before a
        // game is loaded or dealt.
        _gameplayControls.ForEach(control => control.BeginGameplay());
        // The pump offers events to the current state and drops the offer if there is none, so a
        // state is set before the game starts.
        SwitchState(StateType.Idle);
        if (mode.HasSavedGame)
            mode.LoadGame();
        else
            mode.NewGame();
        // Comes last because OnShow starts the pump, which needs the controls, the state and the
        // game in place.
        Show();
    }

    protected override void OnShow()
    {
        TryShowBanner();
        StartPump();
        _menuDropDown.Active = true;
        TrackHelper.TrackOpen(CategoryKeys.Game);
        TrackConversionRelatedHelper.TrackOpen(CategoryKeys.Game);
    }

    protected override void OnPause()
    {
        // The banner leaves the top bar while the table is paused; OnResume puts it back there and
        // measures the bar anew.
        General.TryShowBannerAtBottom();
        EventManager.Notify(new SceneFocusEvent(IsFocus: false), this);
    }

    protected override void OnResume()
    {
        TryShowBanner();
        EventManager.Notify(new SceneFocusEvent(IsFocus: true), this);
        TrackEngagementHelper.TrackPlayMinutes();
    }

    protected override void OnHide() => EndVisit();

    // The window may close, or the next scene load, before the table has faded out.
    protected override void OnDestroy()
    {
        EndVisit();
        DefaultValues.RemoveRect(_topBar);
    }

    private static void Open<TDialog>(ButtonName button) where TDialog : Dialog
    {
        ServiceLocator.Require<TDialog>().Show();
        TrackHelper.TrackClick(CategoryKeys.Game, button);
    }

    private void OnBackButtonPressed()
    {
        TrackHelper.TrackClick(CategoryKeys.Game, ButtonName.Back);
        OnGameOverButtonPressed();
    }

    /// <summary>
    /// May run twice, from OnHide and again from OnDestroy. The second time StopPlay returns at its
    /// flag and the emptied list has no control left to exit, so ExitGameplay isn't repeated.
    /// </summary>
    private void EndVisit()
    {
        StopPlay();
        TweenManager.KillSequence(this);
        _gameplayControls.ForEach(control => control.ExitGameplay());
        _gameplayControls.Clear();
        EndGameAnimation.StopAll();
        _menuDropDown.Active = false;
    }
}
