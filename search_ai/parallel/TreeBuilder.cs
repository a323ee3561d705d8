using mcts.backpropagation;

namespace mcts;

/// <summary>One search: many independent trees on worker threads, and a vote among their answers.</summary>
public sealed class TreeBuilder<
    TParallelPolicy, TNodeCreator, TSelection, TBackpropagation, TFinalSelection, TState, TAction>(
    TParallelPolicy parallelPolicy,
    TNodeCreator nodeCreator,
    TSelection selection,
    TBackpropagation backpropagation,
    TFinalSelection finalSelection)
    where TParallelPolicy : IParallelPolicy<TAction>
    where TNodeCreator : INodeCreator<TState, TAction>
    where TSelection : ISelectionStrategy<TState, TAction>
    where TBackpropagation : IBackpropagationStrategy<TState, TAction>
    where TFinalSelection : ISelectionStrategy<TState, TAction>
    where TState : IState<TAction>
{
    public TParallelPolicy parallelPolicy { get; set; } = parallelPolicy;
    public TNodeCreator nodeCreator { get; set; } = nodeCreator;
    public TSelection selectionStrategy { get; set; } = selection;
    public TBackpropagation backpropagationStrategy { get; set; } = backpropagation;
    public TFinalSelection finalSelectionStrategy { get; set; } = finalSelection;

    /// <summary>The milliseconds after which a worker starts no further tree.</summary>
    public int timeout { get; set; }

    /// <summary>The iterations of each tree.</summary>
    public int playOuts { get; set; }

    /// <summary>The number of workers.</summary>
    public int threads { get; set; }

    /// <summary>The most trees that one worker builds.</summary>
    public int cases { get; set; }

    /// <summary>Searches a position that nobody changes meanwhile. Call it on the main thread.</summary>
    /// <remarks>A worker's error ends the search at once. The others run on, and their answers are dropped.</remarks>
    public Task<TAction> Compute(TState state)
    {
        var clock = Launch.Current.Clock;
        var firstError = new TaskCompletionSource<TAction>();
        var workers = Array.ConvertAll(Prepare(), random => FrameTask.RunOnWorker(() => Work(random)));

        // Not an await, which may resume on a pool thread that a headless run does not know to wait for.
        var vote = Task.WhenAll(workers).ContinueWith(
            all => Vote(all.GetAwaiter().GetResult()),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
        return Task.WhenAny(firstError.Task, vote).Unwrap();

        List<TAction> Work(RandomSource random)
        {
            try
            {
                return Calc2(state, random, clock);
            }
            catch (Exception error)
            {
                firstError.TrySetException(error);
                throw;
            }
        }
    }

    /// <summary>Like <see cref="Compute"/>, but builds every tree on one worker, however long that takes.</summary>
    public Task<TAction> compute(TState state)
    {
        var streams = Prepare();
        return FrameTask.RunOnWorker(() => Vote(streams.Select(random => Calc(state, random))));
    }

    /// <summary>Forks a stream for each worker, so that they guess differently and a seeded run repeats.</summary>
    private RandomSource[] Prepare()
    {
        threads = Math.Max(threads, 1);
        cases = Math.Max(cases, 1);
        return [.. Enumerable.Range(0, threads).Select(_ => RandomSource.Shared.Fork())];
    }

    private TAction Vote(IEnumerable<List<TAction>> answers) =>
        parallelPolicy.choose(answers.SelectMany(ofWorker => ofWorker).ToArray());

    private List<TAction> Calc2(TState state, RandomSource random, TimeProvider clock)
    {
        var start = clock.GetTimestamp();
        List<TAction> answers = [];
        do
            answers.Add(BuildTree(state, random));
        while (answers.Count < cases && clock.GetElapsedTime(start).TotalMilliseconds <= timeout);
        return answers;
    }

    private List<TAction> Calc(TState state, RandomSource random) =>
        [.. Enumerable.Range(0, cases).Select(_ => BuildTree(state, random))];

    private TAction BuildTree(TState state, RandomSource random) =>
        new Tree<TSelection, TBackpropagation, TFinalSelection, TState, TAction>
        {
            selectionStrategy = selectionStrategy,
            backpropagationStrategy = backpropagationStrategy,
            finalSelectionStrategy = finalSelectionStrategy,
            maxPlayOuts = playOuts,
            maxTimeout = timeout,
        }.compute(nodeCreator.create(state, random));
}
