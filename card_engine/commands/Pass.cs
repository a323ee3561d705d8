/*
 * Applies a pass to the current state and returns that same instance; a null state throws first.
 */
namespace engine.zandor.command;

/// <summary>The player to move passes.</summary>
public sealed class Pass : ICommand<State>
{
    public State process(State? state, List<IStateEvent> events)
    {
        ArgumentNullException.ThrowIfNull(state);
        state.ApplyAction(ZandorAction.createPassAction(), events);
        return state;
    }
}
