/*
 * Checks the tree search that picks a move: how hidden cards are guessed, how many trees the
 * workers build, how their answers are put to the vote and how an error ends the search. For each
 * tree a node creator turns the live state into a guessed one, and at the end a parallel policy
 * receives the answers of all trees. The tests replace one or both of these parts, to record the
 * answers or to fail on purpose.
 */
using mcts;
using mcts.backpropagation;
using mcts.parallel;

namespace Sambrola.Tests;

public sealed class SearchTests
{
    [Fact]
    public void ARedealChangesOnlyWhoHoldsTheHiddenCardsAndNeverToAnInstantWin()
    {
        // The first seat is the one that searches, so its two cards are known. The other six are
        // hidden and may change hands, while each seat keeps its number of cards.
        var live = Position(PointMode.Casino, "3♠ 4♠", "2♠ 2♣ 5♠ 6♠", "", "2♦ 2♥");
        var random = new RandomSource(1);
        var guesses = Enumerable.Range(0, 300)
            .Select(_ => new RandomizedNodeCreator().create(live, random).state)
            .Select(guess => Array.ConvertAll(guess.PlayerStates, player => player.Collection))
            .ToList();

        Assert.All(guesses, hands =>
        {
            Assert.Equal("3♠ 4♠", hands[0].AsText());
            Assert.Equal([2, 4, 0, 2], hands.Select(hand => hand.count));
            Assert.Equal("5♠ 6♠ 2♠ 2♣ 2♦ 2♥", hands[1].combine(hands[3]).AsText());
        });
        // Four of the six hidden cards can be chosen for the second seat in 15 ways. The one with
        // all four twos is an instant win and is left out, which makes 14; 300 guesses are plenty
        // to meet each of them.
        Assert.Equal(14, guesses.DistinctBy(hands => hands[1].mask).Count());
        Assert.Equal("2♦ 2♥", live.PlayerStates[3].Collection.AsText());
    }

    [Fact]
    public void APositionInWhichNoRedealCanPassIsSearchedAsItIs()
    {
        // The searching seat itself holds the four twos, so every redeal would contain an instant
        // win and none can be accepted.
        var live = Position(PointMode.Casino, "2♠ 2♣ 2♦ 2♥", "3♠", "4♠", "5♠");
        var root = new RandomizedNodeCreator().create(live, new RandomSource(1));

        // Even an unchanged position is copied, so that the search does not play on the live
        // match.
        Assert.NotSame(live, root.state);
        Assert.Equivalent(live.ExportSaveData(), root.state.ExportSaveData(), strict: true);
    }

    /// <summary>
    /// In ABBAC, A and B have two votes each and A came first. In AbB the two letters count as
    /// equal, and the winner is returned as first written, b. Equal answers must also give the same
    /// key.
    /// </summary>
    [Theory]
    [InlineData("ABBAC", 'A')]
    [InlineData("AbB", 'b')]
    [InlineData("C", 'C')]
    public void TheVoteGoesToTheEarliestOfTheMostFrequentAnswers(string answers, char winner) => Assert.Equal(
        winner,
        new MajorSelection<char>(a => char.ToUpper(a), (a, b) => char.ToUpper(a) == char.ToUpper(b)).choose(answers));

    /// <summary>
    /// Zero workers and zero cases still give one tree, and 2 * 5 gives 10. With the time already
    /// up, each of the three workers still finishes its first tree and no more.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1000, 1)]
    [InlineData(2, 5, 1000, 10)]
    [InlineData(3, 5, -1, 3)]
    public void EveryWorkerBuildsOneTreeAndThenMoreWhileThereIsTime(int threads, int cases, int timeout, int trees) =>
        Assert.Equal(trees, Answers(seed: 1, timeout, threads, cases).Length);

    [Fact]
    public void WorkersGuessIndependentlyAndASeedRepeatsThem()
    {
        var answers = Answers(seed: 7, timeout: 1000, threads: 4, cases: 6);

        // The 24 answers come grouped by worker, six to each. Four different groups show that the
        // workers do not share one sequence of guesses.
        Assert.Equal(4, answers.Chunk(6).DistinctBy(ofWorker => string.Join(' ', ofWorker)).Count());
        Assert.Equal(answers, Answers(seed: 7, timeout: 1000, threads: 4, cases: 6));
    }

    [Fact]
    public void AWorkersErrorEndsTheSearchWithoutWaitingForTheOthers()
    {
        using var host = new HeadlessLoop();
        // Holds back the worker that did not fail, so the search can complete early only by not
        // waiting for it.
        using var others = new ManualResetEventSlim();
        var search = new TreeBuilder<
            Ballot, FailsOnce, ISelectionStrategy<State, ZandorAction>, MaximizeRewardDifference<State, ZandorAction>,
            ISelectionStrategy<State, ZandorAction>, State, ZandorAction>(
            new Ballot(),
            new FailsOnce(others),
            new UpperConfidenceBound<State, ZandorAction>(2),
            new MaximizeRewardDifference<State, ZandorAction>(lead => lead),
            new SelectMaxChild<State, ZandorAction>())
        {
            threads = 2,
            playOuts = 30,
        }.Compute(Position(PointMode.Casino, "3♠ 9♠", "4♠", "5♠", "6♠"));

        // Checked before the other worker is released, which is the point of the test. The 20
        // seconds are only an upper limit.
        var endedEarly = SpinWait.SpinUntil(() => search.IsCompleted, TimeSpan.FromSeconds(20));
        // Releases the waiting worker before the event is disposed at the end of the test.
        others.Set();
        host.Step();

        Assert.True(endedEarly);
        Assert.Throws<IOException>(() => host.Finish(search));
    }

    /// <summary>
    /// Runs the game's own search on a new deal and returns the hash of each tree's answer, so the
    /// length is the number of trees. The recording policy has to be set before Compute starts.
    /// </summary>
    private static ulong[] Answers(int seed, int timeout, int threads, int cases)
    {
        using var host = new HeadlessLoop(seed);
        var search = ZandorController.CreateSearch(timeout, playOuts: 60, threads, cases);
        var ballot = new Ballot();
        search.parallelPolicy = ballot;
        var deal = new StateBuilder(PointMode.Casino, null).Build();
        host.Finish(search.Compute(new State(PointMode.Casino, CardCollection.NULL, 0, deal.PlayerStates)));
        return ballot.Votes;
    }

    /// <summary>Fails the first worker that asks for a root, and holds up the others.</summary>
    private sealed class FailsOnce(ManualResetEventSlim others) : INodeCreator<State, ZandorAction>
    {
        private int _asked;

        public Node<State, ZandorAction> create(State state, RandomSource random)
        {
            // The workers call this at the same time. The atomic increment makes sure that exactly
            // one of them sees 1 and throws.
            if (Interlocked.Increment(ref _asked) == 1)
                throw new IOException();

            others.Wait();
            return new RandomizedNodeCreator().create(state, random);
        }
    }

    /// <summary>
    /// Records the answers in the order they arrive and returns the first, which is enough to let
    /// the search finish. An empty list would throw.
    /// </summary>
    private sealed class Ballot : IParallelPolicy<ZandorAction>
    {
        public ulong[] Votes { get; private set; } = [];

        public ZandorAction choose<TActions>(TActions actions) where TActions : IEnumerable<ZandorAction>
        {
            Votes = [.. actions.Select(action => action.hash)];
            return actions.First();
        }
    }
}
