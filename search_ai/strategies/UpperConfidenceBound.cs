namespace mcts;

/// <summary>Walks to the child that has done best so far, with a bonus for those seldom visited.</summary>
public sealed class UpperConfidenceBound<TState, TAction>(float c) : ISelectionStrategy<TState, TAction>
    where TState : IState<TAction>
{
    private readonly float m_c = c;

    /// <summary>The weight of the bonus.</summary>
    public float c => m_c;

    public Node<TState, TAction>? select(Node<TState, TAction> node)
    {
        if (!node.expanded)
            return node.expand();

        var urgency = Confidence.Urgency(node.visits, m_c);
        return node.selectBestChild(child => new Confidence(child.reward, child.visits).Bound(urgency));
    }
}
