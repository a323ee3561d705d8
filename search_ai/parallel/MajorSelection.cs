/*
 * Groups the answers by hash and returns one from the largest group.
 */
namespace mcts.parallel;

/// <summary>A majority vote. A tie goes to the answer that came first.</summary>
public sealed class MajorSelection<TAction>(Func<TAction, ulong> hasher, Func<TAction, TAction, bool> comparator)
    : IParallelPolicy<TAction>
{
    private readonly Func<TAction, ulong> m_hasher = hasher;
    private readonly Func<TAction, TAction, bool> m_comparator = comparator;

    public TAction choose<TActions>(TActions actions) where TActions : IEnumerable<TAction>
    {
        // Groups keep the order of first appearance and the sort is stable, so A, B, B, A elects
        // A. An empty input throws.
        var winner = actions.GroupBy(m_hasher).OrderByDescending(votes => votes.Count()).First().First();
        return actions.FirstOrDefault(action => m_comparator(action, winner), actions.First());
    }
}
