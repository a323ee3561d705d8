/*
 * Runs the computer seats' search through ZandorController.Think and checks which move comes, when
 * it comes, and what happens when a search fails or its position has changed. Load puts a fixed
 * position into a controller for a single decision, while PlayTwoMatches lets event handlers drive
 * whole matches. Each test creates its headless loop first, because a search only starts in Think
 * and its move arrives in the frames that the loop runs afterwards.
 */
using static Sambrola.Tests.EventText;

namespace Sambrola.Tests;

public sealed class ThinkTests
{
    /// <summary>
    /// Plays the same seed twice and compares the two stories line by line. The lines hold frame
    /// numbers and action hashes, so a different move, or the same move a frame later, fails the
    /// test.
    /// </summary>
    [Theory]
    [InlineData(PointMode.Score)]
    [InlineData(PointMode.Casino)]
    [InlineData(PointMode.CountCard)]
    public void FourComputerSeatsPlayWholeMatchesThatRepeatFromTheSeed(PointMode mode)
    {
        var story = PlayTwoMatches(mode);

        Assert.Equal(2, story.Count(line => line.EndsWith("GameOver")));
        Assert.Equal(story, PlayTwoMatches(mode));
    }

    /// <summary>
    /// The first two arguments of Think are milliseconds, and the larger one sets the delay: 61 and
    /// 400 give 0.4 s, 1000 and 400 give 1 s.
    /// </summary>
    [Theory]
    [InlineData(61, 400, 0.4)]
    [InlineData(1000, 400, 1)]
    [InlineData(1000, 1000, 1)]
    public void TheMoveComesAfterTheLongerDurationHoweverQuickTheSearch(int thinking, int waiting, double delay)
    {
        using var host = new HeadlessLoop();
        var (controller, match) = Load("3♠ 9♠", "4♠", "5♠", "6♠");
        controller.Think(thinking, waiting, 0, 0);
        host.RunUntil(() => !match.IsNew);

        Assert.InRange(GameTime.Current.Now, delay - 0.001, delay + 0.04);
    }

    [Fact]
    public void ASeatSeesAWinThatNeedsItsHighCardFirst()
    {
        using var host = new HeadlessLoop();
        // Leading 3♠ would let the next seat go out with 4♠. No rival can beat 2♥, so playing it
        // first keeps the lead for 3♠.
        var (controller, match) = Load("3♠ 2♥", "4♠", "5♠", "6♠");
        controller.Think(61, 61, 1, 1);
        host.RunUntil(() => !match.IsNew);

        Assert.Equal("2♥", match.WinningCollection.AsText());
    }

    [Fact]
    public void AnAnswerIsDroppedWhenThePositionHasChangedButNotForAPause()
    {
        using var host = new HeadlessLoop();
        var (controller, _) = Load("3♠ 9♠", "4♠ 10♠", "5♠", "6♠");
        controller.Think(61, 400, 1, 2);
        // Seat 0 plays by hand while its search is still pending. A move from that search would
        // add to the events expected below.
        controller.ProcessCommand(new Play(Cards("3♠")));
        host.Run(1);
        Assert.Equal("0 played; 1 answers", Drain().Describe());

        controller.Think(61, 400, 1, 2);
        controller.Pause = true;
        host.Run(1);
        Assert.Matches("^1 (played|passed)$", Drain().Describe());
    }

    [Fact]
    public void AfterAnErrorInTheSearchTheSeatMakesItsFirstLegalMove()
    {
        using var host = new HeadlessLoop { ExpectsExceptions = true };
        var (controller, match) = Load("3♠ 2♥", "4♠", "5♠", "6♠");

        // Without a score for any play-out, no tree can choose.
        match.PlayerStates[1].Point = float.NaN;
        controller.Think(61, 400, 2, 2);
        // A working search leads 2♥ from this same hand, so 3♠ shows that the fallback chose.
        host.RunUntil(() => !match.IsNew);

        Assert.Equal("3♠", match.WinningCollection.AsText());
        Assert.Single(host.Logged, entry => entry.Severity == LogSeverity.Exception);
    }

    [Fact]
    public void AnAdapterRunsOneSearchAtATime()
    {
        using var host = new HeadlessLoop();
        var ai = new GenericAI<int, int>(state => FrameTask.RunOnWorker(() => state * 2));
        List<int> answers = [];
        // The second request is ignored while the first runs: the one answer is 1 × 2, with no 4
        // after it. TryGetAction returns true as long as the search is busy.
        ai.Compute(1, answers.Add);
        ai.Compute(2, answers.Add);
        Assert.Equal((true, 0), (ai.TryGetAction(out var early), early));

        host.Step();
        Assert.Equal([2], answers);
        Assert.Equal((false, 2), (ai.TryGetAction(out var answer), answer));
    }

    private static (ZandorController, State) Load(params string[] hands)
    {
        var (controller, match) = (new ZandorController(PointMode.Casino), Position(PointMode.Casino, hands));
        controller.LoadGame(match);
        // Empties the queue of what loading raised, so that a later Drain describes only the
        // test's own events.
        Drain();
        return (controller, match);
    }

    private static List<string> PlayTwoMatches(PointMode mode)
    {
        using var host = new HeadlessLoop(seed: 3 + (int)mode);
        var controller = new ZandorController(mode);
        var queue = ControllerManager.instance.eventDispatcher;
        // These handlers keep a match going: every new round or turn starts a search, whose move
        // queues the next events.
        queue.Register<NewRoundEventArgs>(_ => controller.Think(125, 200, 2, 1));
        queue.Register<NextTurnEventArgs>(_ => controller.Think(125, 200, 2, 1));

        List<string> story = [];
        foreach (var deal in new Action[] { controller.NewGame, controller.NextGame })
        {
            deal();
            do
            {
                host.RunUntil(() => queue.NextEvent is not null, within: 1);
                story.Add($"frame {GameTime.Current.Frame}, {controller.State?.LastAction.hash}: {Drain().Describe()}");
            }
            while (controller.State is { IsOver: false });
        }

        return story;
    }
}
