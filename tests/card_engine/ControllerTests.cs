/*
 * Drives the match controller with commands and reads the events it queues, written as short text
 * such as "0 played; 1 answers". Most tests use DemoMatch, whose fixed hands make player 0 open
 * with 3♠. Drain empties the queue, so a check covers what was queued since the last one. The
 * event queue and the scheduler are also tested on their own.
 */
using static Sambrola.Tests.EventText;

namespace Sambrola.Tests;

public sealed class ControllerTests
{
    [Fact]
    public void EveryCommandIsFollowedByWhoseTurnItIsUnlessPaused()
    {
        using var host = new HeadlessLoop();
        var controller = DemoMatch();
        Assert.Equal("NewGame; 0 leads", Drain().Describe());

        controller.ProcessCommand(new Play(Cards("3♠")));
        var events = Drain();
        Assert.Equal("0 played; 1 answers", events.Describe());
        Assert.StartsWith(
            "engine.zandor.PlayedEventArgs - 0 - beaten: {[0] / } - played: {[1] / 3♠} - remaining: {[",
            events[0].args.ToString());

        controller.ProcessCommand(new Pass());
        // The pass just before was not drained, and its events are missing from the next check:
        // loading a game discards what was still waiting.
        controller.LoadGame(new State(controller.State!.ExportSaveData()));
        Assert.Equal("LoadedGame; 2 answers", Drain().Describe());

        controller.Pause = true;
        controller.ProcessCommand(new Pass());
        Assert.Equal("2 passed", Drain().Describe());
    }

    [Fact]
    public void AnInstantWinStillAnnouncesARoundInWhichNobodyMoves()
    {
        using var host = new HeadlessLoop();
        Config.Debug_InstantWinRate = 100;
        var controller = new ZandorController(PointMode.CountCard);
        controller.NewGame();
        // Even after GameOver the list ends with a player who leads, although no move will follow.
        Assert.Matches(@"^NewGame; \d INSTANT_WIN; .*; GameOver; \d leads$", Drain().Describe());

        // Thinking about a finished round must queue nothing, even after its delay has had time to
        // run out.
        controller.Think(61, 100, 1, 1);
        host.Run(1);
        Assert.Empty(Drain());
    }

    [Fact]
    public void VerifyWantsACombinationThatOpensOrBeatsTheTable()
    {
        using var host = new HeadlessLoop();
        var controller = DemoMatch();
        bool[] Verdicts(params string[] plays) => [.. plays.Select(play => controller.Verify(Cards(play)))];

        // An empty play and 3♠ with 5♠ are not combinations; 5♠ alone is one, but lacks the 3♠
        // needed to open.
        Assert.Equal([false, false, false, true], Verdicts("", "3♠ 5♠", "5♠", "3♠"));
        controller.ProcessCommand(new Play(Cards("3♠")));
        // Player 1 holds all of these cards, so the table decides: a pair cannot answer a single
        // card, while 3♣ beats 3♠ by suit.
        Assert.Equal([false, true], Verdicts("6♣ 6♦", "3♣"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NothingOfADroppedOrReplacedControllerReachesTheQueue(bool replaced)
    {
        using var host = new HeadlessLoop();
        var old = DemoMatch();
        // Leaves a move pending and the first NewGame undrained. Both have to vanish with the old
        // controller, so just one NewGame is found at the end.
        old.Think(61, 1000, 1, 1);
        if (!replaced)
            old.Drop();

        var next = new ZandorController(PointMode.Score);
        ControllerManager.instance.controller = replaced ? next : null;
        next.NewGame();
        host.Run(2);
        old.ProcessCommand(new Pass());
        old.NextGame();

        Assert.Equal("NewGame; 0 leads", Drain().Describe());
    }

    [Fact]
    public void HandlersRunInOrderUntilOneFailsAndTheQueueGoesOn()
    {
        var queue = new EventDispatcher();
        List<string> heard = [];
        queue.Register<string>(heard.Add);
        queue.Register<string>(text => heard.Add(text[..4]));
        queue.Register<string>(heard.Add);
        // One Dispatch handles one event. The object has no handler and passes silently; "one" is
        // too short for the four-character slice, so the third handler is skipped and the event is
        // not tried again.
        queue.Push([new StateEvent<object>(new()), new StateEvent<string>("one"), new StateEvent<string>("second")]);

        queue.Dispatch();
        Assert.Throws<ArgumentOutOfRangeException>(queue.Dispatch);
        // Removes the later of the two Add registrations, which is why "second" is heard whole
        // before "seco".
        queue.Unregister<string>(heard.Add);
        queue.Dispatch();
        queue.Dispatch();

        Assert.Equal(["one", "second", "seco"], heard);
    }

    [Fact]
    public void TheSchedulerWaitsInGameTime()
    {
        using var host = new HeadlessLoop();
        var calls = 0;
        ControllerManager.instance.scheduler.Schedule(() => calls++, 0);
        // The delay is in milliseconds: it has not passed at 0.4 seconds and is due at 0.5.
        ControllerManager.instance.scheduler.Schedule(() => calls++, 500);

        host.Run(0.4);
        Assert.Equal(1, calls);
        host.Run(0.1);
        Assert.Equal(2, calls);
    }

    /// <summary>
    /// The demo switch has to be on before NewGame, because the hands are dealt there.
    /// </summary>
    private static ZandorController DemoMatch()
    {
        Config.DemoPlay = true;
        var controller = new ZandorController(PointMode.Casino);
        controller.NewGame();
        return controller;
    }
}
