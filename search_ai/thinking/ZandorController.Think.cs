using mcts;
using mcts.backpropagation;
using mcts.normalizer;
using mcts.parallel;
using Search = mcts.TreeBuilder<
    mcts.IParallelPolicy<engine.zandor.ZandorAction>,
    engine.zandor.RandomizedNodeCreator,
    mcts.UpperConfidenceBound<engine.zandor.State, engine.zandor.ZandorAction>,
    mcts.backpropagation.MaximizeRewardDifference<engine.zandor.State, engine.zandor.ZandorAction>,
    mcts.SelectMaxChild<engine.zandor.State, engine.zandor.ZandorAction>,
    engine.zandor.State,
    engine.zandor.ZandorAction>;

namespace engine.zandor;

public sealed partial class ZandorController
{
    /// <summary>The iterations of each tree that a computer seat builds.</summary>
    public const int PlayOuts = 50_000;

    private const float Exploration = 2;

    /// <summary>Thinks for the shorter of the two durations, waits for their difference, and moves.</summary>
    /// <remarks>The move is not made if another command has run meanwhile, or the controller was dropped.</remarks>
    public void Think(int thinkingDuration, int waitingDuration, int thread, int cases)
    {
        // A deal that an instant win has ended still announces its first round.
        if (Match.IsOver)
            return;

        var position = _tree.m_leaf;
        var snapshot = Match.DeepCopy();
        var budget = Math.Min(waitingDuration, thinkingDuration);
        var budgetEnds = GameTime.Current.Now + budget / 1000.0;
        CreateAI(budget, PlayOuts, thread, cases).Compute(
            snapshot,
            finish: action => Move(action).Forget(),
            fail: () => Move(snapshot.actions[0]).Forget());

        async Task Move(ZandorAction action)
        {
            // A quick machine must not quicken the table: the strongest seats would play faster than the eye follows.
            var unusedBudget = Math.Max(0, budgetEnds - GameTime.Current.Now);
            await FrameTask.Delay(unusedBudget + Math.Abs(thinkingDuration - waitingDuration) / 1000.0);
            if (_tree.m_leaf == position)
                ApplyAction(action);
        }
    }

    /// <summary>A computer player. With only one legal move it builds no trees, as all of them would name it.</summary>
    public static GenericAI<State, ZandorAction> CreateAI(int thinkingDuration, int playOuts, int threads, int cases) =>
        new(state => state is { IsOver: false, actions: [var forced] }
            ? Task.FromResult(forced)
            : CreateSearch(thinkingDuration, playOuts, threads, cases).Compute(state));

    /// <summary>The search with the game's strategies.</summary>
    public static Search CreateSearch(int thinkingDuration, int playOuts, int threads, int cases) => new(
        new MajorSelection<ZandorAction>(static action => action.hash, static (lhs, rhs) => lhs.hash == rhs.hash),
        new RandomizedNodeCreator(),
        new UpperConfidenceBound<State, ZandorAction>(Exploration),
        new MaximizeRewardDifference<State, ZandorAction>(ApproxSigmoid.normalize),
        new SelectMaxChild<State, ZandorAction>())
    {
        timeout = thinkingDuration,
        playOuts = playOuts,
        threads = threads,
        cases = cases,
    };
}
