namespace mcts;

/// <summary>A node of a search tree. It owns its position, and its whole tree belongs to one thread.</summary>
/// <remarks>A root on a worker thread is given that worker's random stream, and hands it down.</remarks>
public sealed class Node<TState, TAction>(
    Node<TState, TAction>? parent,
    int playerIndex,
    TAction action,
    TState state,
    RandomSource? random = null) : INode<TState, TAction>
    where TState : IState<TAction>
{
    private readonly List<Node<TState, TAction>> m_children = [];
    private TAction[] m_actions = [];

    public Node<TState, TAction>? parent { get; } = parent;
    public int playerIndex { get; } = playerIndex;
    public float reward { get; set; }
    public int visits { get; set; }
    public TAction action { get; } = action;
    public TState state { get; } = state;
    public RandomSource random { get; } = random ?? parent?.random ?? RandomSource.Shared;

    /// <summary>The children, oldest first.</summary>
    public IReadOnlyList<Node<TState, TAction>> children => m_children;

    public bool rooted => parent is null;
    public float winRate => visits == 0 ? 0 : reward / visits;
    public bool terminated => state.Terminated;
    public bool expanded => m_children.Count > 0 && m_children.Count == m_actions.Length;

    /// <summary>Adds a child for the next untried action. The actions are tried in a shuffled order.</summary>
    public Node<TState, TAction> expand()
    {
        if (m_actions.Length == 0)
        {
            m_actions = state.actions;
            m_actions.Shuffle(random);
        }

        var untried = m_actions[m_children.Count];
        var position = (TState)state.DeepCopy();
        position.applyAction(untried);
        m_children.Add(new(this, state.NextPlayerIndex, untried, position));
        return m_children[^1];
    }

    /// <summary>The child of the highest value, and of several the earliest; none when no child has a value.</summary>
    public Node<TState, TAction>? selectBestChild(Func<Node<TState, TAction>, float> evaluator)
    {
        Node<TState, TAction>? best = null;
        var bestValue = float.MinValue;
        foreach (var child in m_children)
        {
            var value = evaluator(child);
            if (value > bestValue)
                (best, bestValue) = (child, value);
        }

        return best;
    }
}
