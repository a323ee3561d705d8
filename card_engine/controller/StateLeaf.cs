namespace engine.core;

/// <summary>One link in the chain of states: what a command returned.</summary>
public sealed class StateLeaf<TState>(TState? state = null, StateLeaf<TState>? previous = null) where TState : class
{
    public TState? state { get; } = state;
    public StateLeaf<TState>? m_prev { get; } = previous;
    public StateLeaf<TState>? m_next { get; private set; }

    /// <summary>Runs a command on this leaf's state, and links a leaf with the result after it.</summary>
    public StateLeaf<TState> ProcessCommand(ICommand<TState> command, List<IStateEvent> events) =>
        m_next = new(command.process(state, events), this);
}
