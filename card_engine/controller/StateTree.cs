namespace engine.core;

/// <summary>The chain of states that a controller's commands have returned, one leaf for each command.</summary>
public sealed class StateTree<TState> where TState : class
{
    public StateTree() => m_root = m_leaf = new();

    public StateLeaf<TState> m_root { get; }
    public StateLeaf<TState> m_leaf { get; private set; }

    /// <summary>The newest state; none before the first command.</summary>
    public TState? state => m_leaf.state;

    public List<IStateEvent> ProcessCommand(ICommand<TState> command)
    {
        List<IStateEvent> events = [];
        m_leaf = m_leaf.ProcessCommand(command, events);
        return events;
    }
}
