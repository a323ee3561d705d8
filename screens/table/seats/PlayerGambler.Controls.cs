/*
 * Turns the user's presses into a selection and then into a command. Pressing a card changes the
 * selection and rechecks the Play button; pressing Play or Pass ends the local turn and sends the
 * move. The flag _myTurn governs both buttons, the arrow and the large avatar's ring, so
 * UpdateControls has to run after it changes.
 */
namespace Game.UI;

public sealed partial class PlayerGambler
{
    /// <summary>The user's moves in the engine's order; none unless he is to move.</summary>
    private ZandorAction[] LegalMoves =>
        Controller.State is { IsOver: false } state ? state.GetLegalMoves(GamblerIndex) : [];

    private void OnCardPressed(UnfixedCard card)
    {
        AudioManager.Current.PlaySfxButtonClick();
        if (Config.DemoPlay)
        {
            Demo_OnCardPressed(card);
        }
        else
        {
            card.IsSelected = !card.IsSelected;
            // Only selecting a card completes a move; doing so on deselection could select the
            // same card again at once.
            if (card.IsSelected)
                QuickSelect();
        }

        // The selection may now be a different move, so whether Play can be pressed is worked out
        // afresh.
        UpdatePlayingState(_myTurn);
    }

    /// <summary>Completes the selection to the first legal move that holds all of it.</summary>
    private void QuickSelect()
    {
        var selection = Hand.CardSelected;
        var move = Array.Find(LegalMoves, candidate => candidate.collection.contain(selection)).collection;
        foreach (var card in Hand.Cards.Where(move.contain))
            card.IsSelected = true;
    }

    private void OnPlayButtonPressed()
    {
        if (_myTurn && Verify())
            PlayCard(Hand.CardSelected);
    }

    private void PlayCard(CardCollection selection)
    {
        // Cleared before the command is sent, so that a further press of Play or Pass is refused
        // by their checks.
        _myTurn = false;
        Play(selection);
        TakeFromHand(selection);
    }

    private void OnPassButtonPressed()
    {
        if (!_myTurn)
            return;

        _myTurn = false;
        Pass();
    }

    /// <summary>
    /// The demo accepts exactly the scripted cards of its current step, while a normal game asks
    /// the engine.
    /// </summary>
    private bool Verify() => Config.DemoPlay ? Demo_Verify() : Controller.Verify(Hand.CardSelected);

    private void UpdateControls()
    {
        UpdatePlayingState(_myTurn);
        UpdateActionIndicator(_myTurn);
        PassButton.Active = _myTurn;
    }

    private void UpdatePlayingState(bool enable)
    {
        PlayButton.Active = enable;
        _bigAvatar.SetActiveBorder(enable);
        // Verification is needed only while the button is shown, so it is skipped when the turn is
        // not the user's.
        if (enable)
            PlayButton.Interactable = Verify();
    }

    /// <summary>Points at Pass when nothing beats the table, and otherwise at Play.</summary>
    private void UpdateActionIndicator(bool enabled)
    {
        if (enabled)
            _actionIndicator.Play((LegalMoves.Length == 1 ? PassButton : PlayButton).WorldPosition.X);
        else
            _actionIndicator.Stop();
    }

    private void HideAllButtons()
    {
        // The buttons follow _myTurn and disappear only if it is already false; the two marks
        // below are hidden regardless.
        UpdateControls();
        _passMarker.Active = _specialCombinationIndicator.Active = false;
    }
}
