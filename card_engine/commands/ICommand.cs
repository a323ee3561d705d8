namespace engine.core;

/// <summary>Something that changes a match.</summary>
public interface ICommand;

/// <summary>A command on one type of state.</summary>
public interface ICommand<TState> : ICommand where TState : class
{
    /// <summary>Applies the command, appends its events and returns the state that follows.</summary>
    /// <param name="state">The current state; none before the first match.</param>
    /// <param name="events">Receives the events.</param>
    TState process(TState? state, List<IStateEvent> events);
}
