/*
 * Turns the engine's events into what the user's seat shows and what the user may do. A deal or a
 * resumed match fills the hand through SetCardCollection, which leaves the seat without the turn.
 * OnNewRound and OnNextTurn then grant it through _myTurn, and the user's own play or pass takes
 * it back. Handlers compare playerIndex with GamblerIndex, because the events tell of the other
 * seats too. At the finish the cards that are left move from Hand to the small face-up row.
 */
namespace Game.UI;

/// <summary>The user's seat, and his road into the engine.</summary>
public sealed partial class PlayerGambler : Gambler
{
    private const float RearrangeSeconds = 0.5f;

    /// <summary>Set by the event that gives the user the turn, and spent by the one command that he sends.</summary>
    private bool _myTurn;

    /// <summary>Whether the table is waiting for the user's move.</summary>
    public bool IsMyTurn => _myTurn;

    private static bool AutoPlays => Database.DebugMode.Player_AutoPlay;

    public override void Init(int slot, GamblerProfileSaveData profileSaveData)
    {
        base.Init(slot, profileSaveData);
        _bigAvatar.Init(profileSaveData);
        HideAllButtons();
    }

    public override void DisplayRanking(PlayerRanking ranking)
    {
        // IdleState calls this for a seat that had already finished when a resumed match was
        // saved.
        base.DisplayRanking(ranking);
        ShowAvatar(big: false);
    }

    protected override void OnCreate()
    {
        _smallCardContainer.Init(null, index => _smallCardContainer.Add(CardConstructor(index)), ReturnCardToPool);
        PlayButton.WhenClicked(OnPlayButtonPressed);
        PassButton.WhenClicked(OnPassButtonPressed);
        DefaultValues.Add(Hand);
        DefaultValues.Add(_bigAvatar);
        this.Subscribe<PlayerTouchCardEvent>(touch => OnCardPressed(touch.card));
        FollowProfile();
    }

    protected override void OnDestroy()
    {
        // Pairs with OnCreate: whatever is added to DefaultValues there has to be removed here.
        DefaultValues.Remove(Hand);
        DefaultValues.Remove(_bigAvatar);
    }

    protected override void OnNewGame(NewGameEventArgs e) => SetCardCollection(e.collections[GamblerIndex]);

    // The turn itself comes with the event that follows, once the hand has slid in.
    protected override void OnLoadedGame(LoadedGameEventArgs e)
    {
        var player = e.state.PlayerStates[GamblerIndex];
        // Has to come before the pulse below, because it ends by stopping any pulse.
        SetCardCollection(player.Collection);
        if (e.state.NextPlayerIndex == GamblerIndex && e.state.IsNewRound())
            _specialCombinationIndicator.PulseIfPlayable(player.Collection, e.state.RequiredCollection);
    }

    protected override void OnNewRound(NewRoundEventArgs e)
    {
        // Assigned for every leader, so a turn left over from the last round is cleared when
        // another seat leads.
        _myTurn = e.playerIndex == GamblerIndex;
        _passMarker.Active = false;
        if (_myTurn && AutoPlays)
        {
            Think();
            return;
        }

        // Whoever leads may not pass.
        UpdatePlayingState(_myTurn);
        // Set after UpdatePlayingState, so that this line has the last word on the button.
        PassButton.Active = false;
        _actionIndicator.Stop();
        Demo_TryProcess();
    }

    protected override void OnNextTurn(NextTurnEventArgs e)
    {
        if (e.playerIndex == GamblerIndex)
        {
            // With e.passed set, or the debug switch on for this seat, the user gets no turn: Pass
            // is called at once and the controls are still refreshed below.
            _myTurn = !e.passed && !Database.DebugMode.Players_Pass[GamblerIndex];
            Demo_TryProcess();
            if (!_myTurn)
            {
                Pass();
            }
            else if (AutoPlays)
            {
                Think();
                return;
            }
        }

        UpdateControls();
    }

    protected override void OnPlayed(PlayedEventArgs e)
    {
        if (e.playerIndex == GamblerIndex)
        {
            _myTurn = false;
            Demo_OnPlayed();
            // Reads the remaining cards from the event and not from Hand, which at this point may
            // still hold the played ones.
            UpdateSpecialCombinationIndicator(e.remaining);

            // A move that the search chose has not left the hand yet.
            if (Hand.Collection.contain(e.played))
                TakeFromHand(e.played);
        }

        UpdateControls();
    }

    protected override void OnPassed(PassedEventArgs e)
    {
        if (e.playerIndex == GamblerIndex)
        {
            (_myTurn, _passMarker.Active) = (false, true);
            UpdateSpecialCombinationIndicator(e.remaining);
            // Average throws on an empty sequence, so with no cards the marker stays where it is.
            // Cards at X 100, 140 and 180 put it at 140, and its Y is kept.
            if (Hand.Cards.Count > 0)
            {
                var middle = Hand.Cards.Average(card => card.WorldPosition.X);
                _passMarker.WorldPosition = _passMarker.WorldPosition with { X = middle };
            }
        }

        UpdateControls();
    }

    // Both avatars react, since the points for going out come just before the small one takes over.
    protected override void OnPointChanged(PointChangedEventArgs e)
    {
        base.OnPointChanged(e);
        if (e.playerIndex == GamblerIndex && e.changed != 0)
            _bigAvatar.ShowEmotion(e.changed);
    }

    protected override void OnGamblerFinished(GamblerFinishedEventArgs e)
    {
        if (e.playerIndex != GamblerIndex)
            return;

        ShowAvatar(big: false);
        UpdateRankingState(e.ranking, e.instantWin, e.remaining);
        var audio = AudioManager.Current;
        audio.PlaySfx(e.ranking.IsFirstPlace() ? audio.FirstRank : audio.LoseGame);

        _smallCardContainer.Assign(Hand.Collection);
        // Zero seconds, so the cards are already in place when the row becomes visible.
        _smallCardContainer.RearrangeTween(0);
        (Hand.Active, _smallCardContainer.Active) = (false, true);
    }

    private void SetCardCollection(CardCollection collection)
    {
        // New cards bring no turn with them; the round or turn event that follows decides it.
        _myTurn = false;
        HideAllButtons();
        // Hides and empties the face-up row that OnGamblerFinished filled in the match before.
        _smallCardContainer.Hidden().ClearCards();
        Hand.Assign(collection);
        Hand.RearrangeTween(0);
        UpdateSpecialCombinationIndicator(collection);
    }

    private void TakeFromHand(CardCollection cards)
    {
        Hand.RemoveCardCollection(cards);
        Hand.RearrangeTween(RearrangeSeconds);
    }

    private void UpdateSpecialCombinationIndicator(CardCollection collection)
    {
        _specialCombinationIndicator.ShowFor(collection);
        _specialCombinationIndicator.StopPulse();
    }
}
