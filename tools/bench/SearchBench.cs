using mcts;
using static Sambrola.Tools.Figures;

namespace Sambrola.Tools;

/// <summary>Measures how fast the computer seats search, and how much better the higher levels play.</summary>
internal static partial class SearchBench
{
    private const int Matches = 1000;

    /// <summary>Enough for every move of a hand to get its play-out, which is all that decides a tree.</summary>
    private const int FewPlayOuts = 90;

    private static readonly Level[] Levels =
        [new(1, 61, 1, 2), new(2, 125, 1, 4), new(3, 500, 2, 5), new(4, 750, 3, 8), new(5, 1000, 4, 11)];

    public static int Run()
    {
        var folder = Directory.CreateTempSubdirectory("sambrola-");
        using (new Launch(TimeProvider.System, new RandomSource(1), new DataFolder(folder.FullName)))
        {
            MeasureTree();
            Print("search.complete", Levels.Min(CompleteShare));
            foreach (var level in Levels[1..])
                Print($"strength.level{level.Number}", FirstPlaceRate(level));
        }

        folder.Delete(recursive: true);
        return 0;
    }

    /// <summary>The share of the moves of three matches in which every worker built all its trees in time.</summary>
    private static double CompleteShare(Level level)
    {
        var search = ZandorController.CreateSearch(level.Budget, ZandorController.PlayOuts, level.Threads, level.Cases);
        var votes = new VoteCounter(search.parallelPolicy);
        search.parallelPolicy = votes;
        for (var match = 0; match < 3; match++)
            PlayMatch(state => search.Compute(state).Result);
        return votes.Counts.Average(count => count == level.Threads * level.Cases ? 1 : 0);
    }

    /// <summary>How often a seat of this level comes first against three of the lowest.</summary>
    private static double FirstPlaceRate(Level level) => Enumerable.Range(0, Matches).Average(match =>
    {
        var seat = match % 4;
        var end = PlayMatch(state =>
        {
            var (_, budget, threads, cases) = state.NextPlayerIndex == seat ? level : Levels[0];
            return ZandorController.CreateSearch(budget, FewPlayOuts, threads, cases).compute(state).Result;
        });
        return end.PlayerStates[seat].Ranking is PlayerRanking.FIRST or PlayerRanking.FREEZING ? 1 : 0;
    });

    private static State PlayMatch(Func<State, ZandorAction> choose)
    {
        var state = Deal();
        while (!state.IsOver)
            state.applyAction(state.actions is [var forced] ? forced : choose(state));
        return state;
    }

    /// <summary>A Casino deal without an instant win.</summary>
    private static State Deal()
    {
        var state = new NewGame(new StateBuilder(PointMode.Casino, last: null)).process(null, []);
        return state.IsOver ? Deal() : state;
    }

    private sealed record Level(int Number, int Budget, int Threads, int Cases);

    private sealed class VoteCounter(IParallelPolicy<ZandorAction> policy) : IParallelPolicy<ZandorAction>
    {
        public List<int> Counts { get; } = [];

        public ZandorAction choose<TActions>(TActions actions) where TActions : IEnumerable<ZandorAction>
        {
            Counts.Add(actions.Count());
            return policy.choose(actions);
        }
    }
}
