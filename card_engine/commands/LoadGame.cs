/*
 * Ignores the current state and returns the saved instance itself, reported in one event.
 */
namespace engine.zandor.command;

/// <summary>Resumes a saved match.</summary>
public sealed class LoadGame(State saved) : ICommand<State>
{
    public State process(State? state, List<IStateEvent> events)
    {
        events.push(new LoadedGameEventArgs(saved));
        return saved;
    }
}
