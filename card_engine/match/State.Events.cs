/*
 * Builds the events that tell listeners about the match. NewGameEvent and NextTurnEvent make one
 * on request, while the Notify methods push one onto the list that the rules hand along, and do
 * nothing if that list is null, as when the search plays.
 */
namespace engine.zandor;

public sealed partial class State
{
    public IStateEvent NewGameEvent() =>
        GenerateEvent(new NewGameEventArgs(NextPlayerIndex, Array.ConvertAll(PlayerStates, p => p.Collection)));

    /// <summary>The event that tells who moves now; none once a match has been played to its end.</summary>
    public IStateEvent? NextTurnEvent()
    {
        // An instant win finishes everybody before any move. IsNew keeps such a match from leaving
        // here, so it still gets its new-round event.
        if (!IsNew && IsOver)
            return null;

        return IsNew || IsNewRound() ? GenerateNewRoundEvent() : GenerateNextTurnEvent();
    }

    private static IStateEvent GenerateEvent<TEventArgs>(TEventArgs e) where TEventArgs : class =>
        new StateEvent<TEventArgs>(e);

    private IStateEvent GenerateNewRoundEvent() =>
        GenerateEvent(new NewRoundEventArgs(NextPlayerIndex, PlayerStates[NextPlayerIndex].Collection));

    private IStateEvent GenerateNextTurnEvent()
    {
        // Passed can be true here: a bomb round asks again a player who has already passed.
        var mover = PlayerStates[NextPlayerIndex];
        return GenerateEvent(new NextTurnEventArgs(NextPlayerIndex, mover.Passed, mover.Collection, WinningCollection));
    }

    /// <summary>
    /// The total is read at this moment, so the points must be added before the call.
    /// </summary>
    private void NotifyPointChangedEvent(int playerIndex, float changedPoints, List<IStateEvent>? events) =>
        events?.push(new PointChangedEventArgs(playerIndex, PlayerStates[playerIndex].Point, changedPoints));

    private void NotifyFinishedEvent(int playerIndex, InstantWin instantWin, List<IStateEvent>? events)
    {
        var player = PlayerStates[playerIndex];
        events?.push(new GamblerFinishedEventArgs(playerIndex, player.Ranking, instantWin, player.Collection));
    }

    private void NotifyGameOverEvent(List<IStateEvent>? events) => events?.push(new GameOverEventArgs(this));
}
