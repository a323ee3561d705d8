namespace mcts;

/// <summary>Makes the root of one search tree.</summary>
public interface INodeCreator<TState, TAction> where TState : IState<TAction>
{
    /// <summary>Only reads the position, which all workers share. The root keeps the worker's random stream.</summary>
    Node<TState, TAction> create(TState state, RandomSource random);
}
