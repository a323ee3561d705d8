namespace mcts.parallel;

/// <summary>A majority vote. A tie goes to the answer that came first.</summary>
public sealed class MajorSelection<TAction>(Func<TAction, ulong> hasher, Func<TAction, TAction, bool> comparator)
    : IParallelPolicy<TAction>
{
    public TAction choose<TActions>(TActions actions) where TActions : IEnumerable<TAction>
    {
        var winner = actions.GroupBy(hasher).OrderByDescending(votes => votes.Count()).First().First();
        return actions.FirstOrDefault(action => comparator(action, winner), actions.First());
    }
}
