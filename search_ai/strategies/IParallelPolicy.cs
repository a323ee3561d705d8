namespace mcts;

/// <summary>Merges the answers of many trees into one.</summary>
public interface IParallelPolicy<TAction>
{
    TAction choose<TActions>(TActions actions) where TActions : IEnumerable<TAction>;
}
