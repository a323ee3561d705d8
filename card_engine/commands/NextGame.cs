namespace engine.zandor.command;

/// <summary>Deals the match that follows a finished one.</summary>
public sealed class NextGame(State lastState) : ICommand<State>
{
    public State process(State? state, List<IStateEvent> events) =>
        NewGame.Deal(new StateBuilder((state ?? lastState).PointMode, lastState), firstMatch: false, events);
}
