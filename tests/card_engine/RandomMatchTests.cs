/*
 * Plays long chains of random matches in each point mode and checks what must hold whatever the
 * cards are. Each match is dealt from the state of the one before, and its events are gathered
 * from the deal to the end, then added up against the final state. During play, a twin state gets
 * the same moves without an event list, and has to stay equal to the main one through copying,
 * saving and loading.
 */
using System.Text.Json;

namespace Sambrola.Tests;

public sealed class RandomMatchTests
{
    /// <summary>
    /// System.Text.Json leaves out fields by default; a save would then lose them, and two
    /// different states could compare as equal.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    [Theory]
    [InlineData(PointMode.Score)]
    [InlineData(PointMode.Casino)]
    [InlineData(PointMode.CountCard)]
    public void ThousandsOfRandomMatchesKeepTheInvariants(PointMode mode)
    {
        using var host = new HeadlessLoop((int)mode);
        State? last = null;
        for (var match = 0; match < 1500; match++)
        {
            List<IStateEvent> events = [];
            ICommand<State> deal = last is null ? new NewGame(new StateBuilder(mode, null)) : new NextGame(last);
            last = deal.process(last, events);
            PlayToTheEnd(last, events);

            var reports = events.Select(ev => ev.args).ToList();
            // Cards played and cards still held must make up the deck. The full mask shows that no
            // card is missing, and the count of 52 that none is there twice.
            var cards = reports.OfType<PlayedEventArgs>().Select(e => e.played)
                .Concat(last.PlayerStates.Select(player => player.Collection)).ToList();
            Assert.Equal(((1UL << 52) - 1, 52), (cards.Combine(), cards.Sum(set => set.count)));
            Assert.Equal([0, 1, 2, 3], reports.OfType<GamblerFinishedEventArgs>().Select(e => e.playerIndex).Order());
            Assert.Same(reports[^1], Assert.Single(reports.OfType<GameOverEventArgs>()));

            var sums = new float[4];
            // The running sum is updated before it is compared, so each event must report the
            // total right after its own change, starting from zero in each match.
            foreach (var change in reports.OfType<PointChangedEventArgs>())
                Assert.Equal(sums[change.playerIndex] += change.changed, change.current);
            Assert.Equal(sums, last.PlayerStates.Select(player => player.Point));
        }
    }

    /// <summary>Plays any legal moves, beside a twin that is reloaded now and then and reports nothing.</summary>
    private static void PlayToTheEnd(State state, List<IStateEvent> events)
    {
        var random = RandomSource.Shared;
        var twin = state.DeepCopy();
        while (!state.IsOver)
        {
            if (random.Range(0, 20) == 0)
            {
                // Playing a copy to its end must leave the state as it was, which shows that they
                // share nothing that play changes. The twin is then rebuilt from the saved text,
                // so later moves also test loading.
                var saved = Json(state);
                for (var copy = state.DeepCopy(); !copy.Terminated;)
                    copy.ApplyRandomAction(random);
                Assert.Equal(saved, Json(state));
                Assert.Equal(saved, Json(twin));
                twin = new State(JsonSerializer.Deserialize<State.SaveData>(saved, Fields)!);
            }

            var (moves, mover) = (state.actions, state.PlayerStates[state.NextPlayerIndex]);
            Assert.NotEmpty(moves);
            Assert.False(mover.Finished);
            // Compared in sequence, so the twin must offer the same moves in the same order.
            Assert.True(moves.Select(move => move.hash).SequenceEqual(twin.actions.Select(move => move.hash)));

            var chosen = random.Pick(moves);
            Assert.True(mover.Collection.contain(chosen.collection));
            // Hash 0 is the pass, which is not allowed to whoever leads a round.
            Assert.True(chosen.hash == 0 ? !state.IsNewRound() : Checker.combination(chosen.collection));
            state.ApplyAction(chosen, events);
            twin.applyAction(chosen);
        }

        Assert.Equal(Json(state), Json(twin));
    }

    private static string Json(State state) => JsonSerializer.Serialize(state.ExportSaveData(), Fields);
}
