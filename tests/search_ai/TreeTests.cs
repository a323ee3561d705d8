/*
 * Tests the search tree at three levels: whole runs with a budget, the scoring of a finished
 * play-out, and the choice of a child. Root builds a fixed four-handed position whose random
 * source depends only on the seed, and Compute runs a tree on it. The caller keeps the root,
 * because the visits and rewards that the tests read are left in its nodes. Bound and Scoring are
 * shared by the tests, also where one is called directly without a tree.
 */
using mcts;
using mcts.backpropagation;
using mcts.normalizer;
using MatchNode = mcts.Node<engine.zandor.State, engine.zandor.ZandorAction>;
using Selection = mcts.ISelectionStrategy<engine.zandor.State, engine.zandor.ZandorAction>;

namespace Sambrola.Tests;

public sealed class TreeTests
{
    /// <summary>
    /// The 2 stands under the root in the bonus √(2 ln N / n), with N the parent's visits and n the
    /// child's.
    /// </summary>
    private static readonly UpperConfidenceBound<State, ZandorAction> Bound = new(2);
    private static readonly MaximizeRewardDifference<State, ZandorAction> Scoring = new(ApproxSigmoid.normalize);

    /// <summary>
    /// The budget is rounded up to a multiple of 30: 31 becomes 60, and 50,000 becomes 1,667 blocks
    /// or 50,010. Every legal move gets exactly one child, and those children are not expanded
    /// further.
    /// </summary>
    [Theory]
    [InlineData(1, 30)]
    [InlineData(30, 30)]
    [InlineData(31, 60)]
    [InlineData(50_000, 50_010)]
    public void ATreePlaysEachMoveOutOnceAndSpendsItsBudgetInBlocks(int budget, int iterations)
    {
        var root = Root(seed: 1);
        Compute(root, Bound, budget);

        Assert.Equal((iterations, 0f), (root.visits, root.reward));
        Assert.Equal(iterations, root.children.Sum(child => child.visits));
        Assert.Equal(root.state.actions.Select(a => a.hash).Order(), root.children.Select(c => c.action.hash).Order());
        Assert.All(root.children, child => Assert.True(child is { terminated: true, children: [], playerIndex: 0 }));
    }

    [Fact]
    public void TheFlatLoopGivesExactlyWhatWalkingTheTreeGives()
    {
        for (var seed = 0; seed < 10; seed++)
        {
            // Both roots get the same seed, so the two runs agree only if they also draw their
            // random numbers in the same order. Visits and rewards are compared without tolerance.
            var (flat, walked) = (Root(seed), Root(seed));

            Assert.Equal(Compute(walked, new Disguised(Bound), 50_000).hash, Compute(flat, Bound, 50_000).hash);
            Assert.Equal(
                walked.children.Select(child => (child.visits, child.reward)),
                flat.children.Select(child => (child.visits, child.reward)));
        }
    }

    [Fact]
    public void ANodeIsScoredByItsPlayersLeadOverTheBestOfTheOthers()
    {
        var root = Root(seed: 1);
        var child = root.expand();
        var grandchild = child.expand();
        var end = root.state.DeepCopy();
        foreach (var (player, points) in end.PlayerStates.Zip([10, 4, -2, -12]))
            player.Point = points;

        // Updates the nodes from the grandchild up to the root. Player 0 leads the best rival by
        // 10 - 4 = 6, and ½(1 + 6/7) is 0.92857; player 1 trails by 6 and gets ½(1 - 6/7) =
        // 0.07143. The root belongs to no player and only counts the visit.
        Scoring.update(grandchild, end);

        Assert.Equal([0, 0.9285714626f, 0.0714285672f], [root.reward, child.reward, grandchild.reward]);
        Assert.Equal([1, 1, 1], [root.visits, child.visits, grandchild.visits]);
    }

    [Theory]
    [InlineData(0.94f, 0)]
    [InlineData(0.96f, 1)]
    public void TheWalkWeighsTheMeanAgainstHowSeldomAChildWasVisited(float mean, int expected)
    {
        // 0.5 + √(2 ln 100 / 16) is 1.2587, and the second child's bonus is 0.3097.
        var root = new MatchNode(null, 0, default, Position(PointMode.Score, "3♠ 5♠", "4♠"), new RandomSource(1));
        var (seldom, often) = (root.expand(), root.expand());
        (root.visits, seldom.visits, seldom.reward, often.visits, often.reward) = (100, 16, 8, 96, 96 * mean);

        Assert.Same(root.children[expected], Bound.select(root));
        Assert.Same(often, new SelectMaxChild<State, ZandorAction>().select(root));
        // On equal scores the first child stays chosen. NaN is not greater than anything, so with
        // no other score there is no choice at all.
        Assert.Same(seldom, root.selectBestChild(_ => 1));
        Assert.Null(root.selectBestChild(_ => float.NaN));
    }

    private static MatchNode Root(int seed) => new(
        null,
        Config.NULL_PLAYER_INDEX,
        ZandorAction.NULL,
        Position(PointMode.Casino, "3♠ 4♠ 5♠ 9♠ 9♥ 2♠", "3♥ 6♠ 6♥ K♠ 2♥", "4♥ 5♥ 7♠ J♠ J♥", "8♠ 10♠ Q♠ A♠ A♥"),
        new RandomSource((ulong)seed));

    /// <summary>
    /// Selection is the interface itself, so a plain bound and a disguised one run through the same
    /// tree type and differ only at run time.
    /// </summary>
    private static ZandorAction Compute(MatchNode root, Selection selection, int budget) =>
        new Tree<Selection, MaximizeRewardDifference<State, ZandorAction>, Selection, State, ZandorAction>
        {
            selectionStrategy = selection,
            backpropagationStrategy = Scoring,
            finalSelectionStrategy = new SelectMaxChild<State, ZandorAction>(),
            maxPlayOuts = budget,
        }.compute(root);

    /// <summary>A strategy that the tree cannot recognise, and so has to ask at every step.</summary>
    private sealed class Disguised(Selection strategy) : Selection
    {
        public MatchNode? select(MatchNode node) => strategy.select(node);
    }
}
