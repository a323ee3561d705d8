/*
 * Wraps the cards in a play action for the current state and returns that same instance; a null
 * state throws first.
 */
namespace engine.zandor.command;

/// <summary>The player to move plays some cards.</summary>
public sealed class Play(CardCollection collection) : ICommand<State>
{
    public State process(State? state, List<IStateEvent> events)
    {
        ArgumentNullException.ThrowIfNull(state);
        state.ApplyAction(ZandorAction.createPlayAction(collection), events);
        return state;
    }
}
