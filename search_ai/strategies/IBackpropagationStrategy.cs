namespace mcts.backpropagation;

/// <summary>Scores a finished play-out along the path from a node up to the root.</summary>
public interface IBackpropagationStrategy<TState, TAction> where TState : IState<TAction>
{
    void update(Node<TState, TAction> node, TState finalState);
}
