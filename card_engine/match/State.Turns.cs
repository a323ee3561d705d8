/*
 * Carries one action through a turn: the play or the pass, then the choice of the next player or
 * the close of the round. Play may finish players and end the match through CheckFinished, and
 * then no next turn is sought. The cards to beat, their owner, the beaten player, the accumulated
 * points and the bomb flag last for one round, and NewRound resets them.
 */
using static engine.Config;

namespace engine.zandor;

public sealed partial class State
{
    /// <summary>The player to move takes an action. What follows from it is reported, if there is a list.</summary>
    public void ApplyAction(ZandorAction action, List<IStateEvent>? events)
    {
        // A late command must not go looking for the next player where there is none.
        if (IsOver)
            return;

        // Set before anything else, because NextTurn starts its walk from this player.
        LastPlayerIndex = NextPlayerIndex;
        LastAction = action;
        if (action.type == ZandorAction.Type.PASS)
            Pass(LastPlayerIndex, events);
        else
            Play(LastPlayerIndex, action.collection, events, Point.Create(PointMode));

        if (!IsOver)
            NextTurn(events);
    }

    private void Play(int playerIndex, CardCollection cards, List<IStateEvent>? events, IPoint point)
    {
        // The table is given a new copy below instead of being changed in place, so this reference
        // still holds the old cards for the event.
        var beaten = WinningCollection;
        RequiredCollection.clear();
        AccumulatedPoints += evaluator.evaluate(beaten.cards(), point);
        WinningCollection = cards.DeepCopy();
        // The old holder must be noted before he is replaced. On a lead there is none, and this
        // becomes NULL_PLAYER_INDEX.
        BeatenPlayerIndex = WinningPlayerIndex;
        WinningPlayerIndex = playerIndex;

        PlayerStates[playerIndex].Play(cards);
        events?.push(new PlayedEventArgs(playerIndex, beaten, cards, PlayerStates[playerIndex].Collection));

        foreach (var player in PlayerStates)
            player.ResetPassBomb();
        CheckFinished(playerIndex, events, point);
    }

    private void Pass(int playerIndex, List<IStateEvent>? events)
    {
        PlayerStates[playerIndex].Pass(WinningCollection);
        events?.push(new PassedEventArgs(playerIndex, PlayerStates[playerIndex].Collection));
    }

    private void NextTurn(List<IStateEvent>? events)
    {
        // Comes before the walk, since BombRound decides which flag IsSkipped reads.
        CheckBombRound();

        var next = After(LastPlayerIndex);
        // The holder of the table ends the walk even if he has finished. With player 0 holding, 1
        // just done and 2 passed, the turn goes to 3, or in a bomb round back to 2.
        while (next != WinningPlayerIndex && next != LastPlayerIndex && IsSkipped(PlayerStates[next]))
            next = After(next);

        if (next == WinningPlayerIndex)
            NewRound(events);
        else
            NextPlayerIndex = next;
    }

    private void CheckBombRound() =>
        BombRound = BombRound || Checker.twos(WinningCollection) || Checker.bomb(WinningCollection);

    private bool IsSkipped(PlayerState player) => BombRound ? player.PassedBomb : player.Passed;

    private void NewRound(List<IStateEvent>? events)
    {
        // The last player to be chopped pays for everything that was beaten in the round.
        if (AccumulatedPoints > 0
            && BeatenPlayerIndex != NULL_PLAYER_INDEX
            && !PlayerStates[BeatenPlayerIndex].OutOfCard
            && Checker.bomb(WinningCollection))
        {
            Transfer(AccumulatedPoints, from: BeatenPlayerIndex, to: WinningPlayerIndex, events);
        }

        foreach (var player in PlayerStates)
            player.NewRound();

        // If the winner has gone out, the lead moves on to the next player still in. The loop ends
        // only because ApplyAction never comes here once all have finished.
        NextPlayerIndex = WinningPlayerIndex;
        while (PlayerStates[NextPlayerIndex].Finished)
            NextPlayerIndex = After(NextPlayerIndex);

        // Reset last, because the payment and the choice of leader above read these values.
        BombRound = false;
        WinningCollection.clear();
        WinningPlayerIndex = BeatenPlayerIndex = NULL_PLAYER_INDEX;
        AccumulatedPoints = 0;
    }
}
