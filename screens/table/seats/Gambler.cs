/*
 * Ties one engine player to its views and leaves the reactions to most events to the derived
 * seats. Init comes first, since it sets the index that handlers compare and gives the hand its
 * card factory. BeginGameplay then subscribes the handlers, and ExitGameplay drops them, stops
 * pending sequences and clears the cards. Chip changes run through SetChipOnAvatar, which keeps
 * the profile and the label equal.
 */
namespace Game.UI;

/// <summary>One of the four seats: its views, its chips and its share of the engine's events.</summary>
public abstract partial class Gambler : Node, IGameplayControl
{
    private readonly EngineListeners _listeners = new();

    /// <summary>The seat's player in the engine.</summary>
    public int GamblerIndex { get; private set; }

    public GamblerProfileSaveData ProfileSaveData { get; private set; } = new();

    public new string Name => ProfileSaveData.Name ?? "";

    public virtual void Init(int slot, GamblerProfileSaveData profileSaveData)
    {
        GamblerIndex = slot;
        ChangeProfile(profileSaveData);
        _avatar.SetActiveBorder(false);
        // Hands over the pool's take and return methods, so the hand needs them before cards are
        // assigned to it.
        Hand.Init(null, CardConstructor, ReturnCardToPool);
        UpdateRankingState(PlayerRanking.NULL, InstantWin.NULL, CardCollection.NULL);
    }

    public void ChangeProfile(GamblerProfileSaveData profileSaveData)
    {
        _avatar.Init(ProfileSaveData = profileSaveData);
        // A change of profile also puts the pace and search strength back to normal, undoing an
        // earlier FastForward.
        SetSpeed(GameScene.NORMAL_SPEED);
    }

    /// <summary>
    /// Clearing first means that a second call replaces the handlers instead of making each event
    /// run twice.
    /// </summary>
    public void BeginGameplay() => _listeners.Clear()
        .On<NewGameEventArgs>(OnNewGame)
        .On<LoadedGameEventArgs>(OnLoadedGame)
        .On<NewRoundEventArgs>(OnNewRound)
        .On<NextTurnEventArgs>(OnNextTurn)
        .On<PlayedEventArgs>(OnPlayed)
        .On<PassedEventArgs>(OnPassed)
        .On<PointChangedEventArgs>(OnPointChanged)
        .On<GameOverEventArgs>(OnGameOver)
        .On<GamblerFinishedEventArgs>(OnGamblerFinished);

    public void ExitGameplay()
    {
        _listeners.Clear();
        // Stops delayed steps such as a computer seat's waiting pass, which could otherwise act
        // after play has ended.
        TweenManager.KillSequence(this);
        Hand.ClearCards();
    }

    public virtual long GetChip() => ProfileSaveData.chip;

    public virtual void AddChip(long added)
    {
        if (added == 0)
            return;

        // With 1,000 chips and -200 added, 800 is stored and shown while -200 rises from the
        // portrait. GetChip is virtual, so a derived seat may take its total from elsewhere.
        SetChipOnAvatar(GetChip() + added);
        _avatar.ShowPointChange(added);
    }

    /// <summary>
    /// Writes into the very profile object given to ChangeProfile, so whoever else holds that
    /// object sees the new amount.
    /// </summary>
    public void SetChipOnAvatar(long value) => _avatar.SetChipText(ProfileSaveData.chip = value);

    public void OnDealingCardStarted()
    {
        // Puts away the last game's badge and cards, but hides the counter as well, which is why
        // the counter is turned on afterwards.
        UpdateRankingState(PlayerRanking.NULL, InstantWin.NULL, CardCollection.NULL);
        _cardCounter.UpdateCounter(0);
        (_cardCounter.Active, _passMarker.Active) = (true, false);
    }

    /// <param name="index">Which of the seat's cards has arrived, from 0.</param>
    public void UpdateCounter(int index) => _cardCounter.UpdateCounter(index + 1);

    protected abstract void OnNewGame(NewGameEventArgs e);

    protected abstract void OnLoadedGame(LoadedGameEventArgs e);

    protected abstract void OnNewRound(NewRoundEventArgs e);

    protected abstract void OnNextTurn(NextTurnEventArgs e);

    protected abstract void OnPlayed(PlayedEventArgs e);

    protected abstract void OnPassed(PassedEventArgs e);

    protected abstract void OnGamblerFinished(GamblerFinishedEventArgs e);

    protected virtual void OnPointChanged(PointChangedEventArgs e)
    {
        if (e.playerIndex == GamblerIndex && e.changed != 0)
            _avatar.ShowEmotion(e.changed);
    }

    protected virtual void OnGameOver(GameOverEventArgs e)
    {
    }
}
