/*
 * Builds the state, reports the deal and only then checks for an instant win, so the deal comes
 * first in the events. NextGame shares this path.
 */
namespace engine.zandor.command;

/// <summary>Deals the first match of a series.</summary>
public sealed class NewGame(StateBuilder builder) : ICommand<State>
{
    public State process(State? state, List<IStateEvent> events) => Deal(builder, firstMatch: true, events);

    internal static State Deal(StateBuilder builder, bool firstMatch, List<IStateEvent> events)
    {
        var state = builder.Build();
        events.Add(state.NewGameEvent());
        state.CheckInstantWin(firstMatch, state.NextPlayerIndex, events);
        return state;
    }
}
