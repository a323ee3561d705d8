namespace mcts;

/// <summary>Picks a child: on the way down a tree, or as the final answer at its root.</summary>
public interface ISelectionStrategy<TState, TAction> where TState : IState<TAction>
{
    Node<TState, TAction>? select(Node<TState, TAction> node);
}
