namespace mcts.backpropagation;

/// <summary>Scores each node by the lead of the player who chose it over the best of the others.</summary>
public sealed class MaximizeRewardDifference<TState, TAction>(Normalize normalize)
    : IBackpropagationStrategy<TState, TAction>
    where TState : IState<TAction>
{
    public void update(Node<TState, TAction> node, TState finalState)
    {
        for (; node.parent is { } parent; node = parent)
        {
            node.reward += score(node.playerIndex, finalState);
            node.visits++;
        }

        node.visits++;
    }

    internal float score(int playerIndex, TState finalState)
    {
        var bestOther = float.MinValue;
        for (var other = 0; other < finalState.PlayerCount; other++)
        {
            if (other != playerIndex)
                bestOther = Math.Max(bestOther, finalState.getReward(other));
        }

        return normalize(finalState.getReward(playerIndex) - bestOther);
    }
}
