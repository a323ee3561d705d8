namespace mcts;

/// <summary>Picks the child with the best mean score.</summary>
public sealed class SelectMaxChild<TState, TAction> : ISelectionStrategy<TState, TAction>
    where TState : IState<TAction>
{
    public Node<TState, TAction>? select(Node<TState, TAction> node) =>
        node.selectBestChild(static child => child.winRate);
}
