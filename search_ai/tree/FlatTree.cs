using mcts.backpropagation;

namespace mcts;

/// <summary>
/// Runs the iterations that remain once every child of the root is a finished game. Each child's score is then
/// fixed, so they need no positions, only a small array; the visits and rewards come out the same, bit for bit.
/// </summary>
internal static class FlatTree
{
    public static bool TryRun<TState, TAction>(
        Node<TState, TAction> root,
        UpperConfidenceBound<TState, TAction> bound,
        MaximizeRewardDifference<TState, TAction> scoring,
        int iterations)
        where TState : IState<TAction>
    {
        if (!root.rooted || !root.expanded || root.terminated || !root.children.All(child => child.terminated))
            return false;

        Arm[] arms =
        [
            .. root.children.Select(child =>
                new Arm(scoring.score(child.playerIndex, child.state), child.reward, child.visits)),
        ];
        Run(arms, bound.c, root.visits, iterations);

        root.visits += iterations;
        foreach (var (child, arm) in root.children.Zip(arms))
            (child.reward, child.visits) = (arm.Reward, arm.Visits);
        return true;
    }

    private static void Run(Arm[] arms, float c, int visits, int iterations)
    {
        for (var end = visits + iterations; visits < end; visits++)
        {
            var urgency = Confidence.Urgency(visits, c);
            var (best, bestValue) = (-1, float.MinValue);
            for (var i = 0; i < arms.Length; i++)
            {
                var value = arms[i].Confidence.Bound(urgency);
                if (value > bestValue)
                    (best, bestValue) = (i, value);
            }

            ref var chosen = ref arms[best];
            chosen = new Arm(chosen.Score, chosen.Reward + chosen.Score, chosen.Visits + 1);
        }
    }

    private readonly record struct Arm(float Score, float Reward, int Visits)
    {
        public Confidence Confidence { get; } = new(Reward, Visits);
    }
}
