using mcts.backpropagation;

namespace mcts;

/// <summary>One Monte-Carlo tree search with a fixed number of iterations.</summary>
/// <remarks>
/// A play-out runs on the new node's own position, not on a copy. So each of the root's actions is played out once,
/// the tree stays one level deep, and later iterations count those results again. The strength of the computer seats
/// comes from the vote among many such trees, and the difficulty levels are tuned to that.
/// </remarks>
public sealed class Tree<TSelection, TBackpropagation, TFinalSelection, TState, TAction>
    where TSelection : ISelectionStrategy<TState, TAction>
    where TBackpropagation : IBackpropagationStrategy<TState, TAction>
    where TFinalSelection : ISelectionStrategy<TState, TAction>
    where TState : IState<TAction>
{
    private const int BlockSize = 30;

    /// <summary>The number of iterations, which is rounded up to whole blocks of thirty.</summary>
    public int maxPlayOuts { get; set; }

    /// <summary>Milliseconds, kept for the caller. A tree has no clock: time is checked only between trees.</summary>
    public int maxTimeout { get; set; }

    public required TSelection selectionStrategy { get; set; }
    public required TBackpropagation backpropagationStrategy { get; set; }
    public required TFinalSelection finalSelectionStrategy { get; set; }

    /// <summary>Searches from a root whose game is not over, and returns the best action.</summary>
    public TAction compute(Node<TState, TAction> root)
    {
        for (var blocksLeft = (int)Math.Ceiling(maxPlayOuts / (double)BlockSize); blocksLeft > 0; blocksLeft--)
        {
            if (TryFinishFlat(root, blocksLeft * BlockSize))
                break;

            for (var i = 0; i < BlockSize; i++)
                fourSteps(root);
        }

        return ChildOf(root, finalSelectionStrategy).action;
    }

    private static Node<TState, TAction> ChildOf(Node<TState, TAction> node, ISelectionStrategy<TState, TAction> by) =>
        by.select(node) ?? throw new InvalidOperationException("The search has no action to choose.");

    private static Node<TState, TAction> expand(Node<TState, TAction> node) => node.terminated ? node : node.expand();

    private static TState simulate(Node<TState, TAction> node)
    {
        while (!node.terminated)
            node.state.ApplyRandomAction(node.random);
        return node.state;
    }

    private void fourSteps(Node<TState, TAction> root)
    {
        var node = expand(select(root));
        backpropagation(node, simulate(node));
    }

    private Node<TState, TAction> select(Node<TState, TAction> node)
    {
        while (node.expanded && !node.terminated)
            node = ChildOf(node, selectionStrategy);
        return node;
    }

    private void backpropagation(Node<TState, TAction> node, TState finalState) =>
        backpropagationStrategy.update(node, finalState);

    private bool TryFinishFlat(Node<TState, TAction> root, int iterations) =>
        selectionStrategy is UpperConfidenceBound<TState, TAction> bound
        && backpropagationStrategy is MaximizeRewardDifference<TState, TAction> scoring
        && FlatTree.TryRun(root, bound, scoring, iterations);
}
