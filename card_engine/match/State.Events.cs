namespace engine.zandor;

public sealed partial class State
{
    public IStateEvent NewGameEvent() =>
        GenerateEvent(new NewGameEventArgs(NextPlayerIndex, Array.ConvertAll(PlayerStates, p => p.Collection)));

    /// <summary>The event that tells who moves now; none once a match has been played to its end.</summary>
    public IStateEvent? NextTurnEvent()
    {
        if (!IsNew && IsOver)
            return null;

        var player = PlayerStates[NextPlayerIndex];
        return IsNew || IsNewRound()
            ? GenerateEvent(new NewRoundEventArgs(NextPlayerIndex, player.Collection))
            : GenerateEvent(new NextTurnEventArgs(NextPlayerIndex, player.Passed, player.Collection, WinningCollection));
    }

    private static IStateEvent GenerateEvent<TEventArgs>(TEventArgs e) where TEventArgs : class =>
        new StateEvent<TEventArgs>(e);

    private void NotifyPointChangedEvent(int playerIndex, float changedPoints, List<IStateEvent>? events) =>
        events?.push(new PointChangedEventArgs(playerIndex, PlayerStates[playerIndex].Point, changedPoints));

    private void NotifyFinishedEvent(int playerIndex, InstantWin instantWin, List<IStateEvent>? events)
    {
        var player = PlayerStates[playerIndex];
        events?.push(new GamblerFinishedEventArgs(playerIndex, player.Ranking, instantWin, player.Collection));
    }

    private void NotifyGameOverEvent(List<IStateEvent>? events) => events?.push(new GameOverEventArgs(this));
}
