/*
 * Drives the frame loop by hand through a HeadlessLoop and checks thread switches, delays,
 * failures, relaunch and the taking of a data folder. Frames pass when a test steps the host or
 * lets it finish a task, so the timings are counted in steps and not in real seconds. Game time,
 * preferences and the current loop are reached through statics, which is why a test builds its
 * host before it touches them.
 */
namespace Sambrola.Tests;

public sealed class FrameLoopTests
{
    [Fact]
    public void AwaitsResumeOnTheMainThreadAfterWorkOnThePool()
    {
        using var host = new HeadlessLoop();
        var loop = host.Launch.Loop;

        // The four flags are read in order: inside the worker's delegate, after its await, after
        // the switch away and after the switch back. The second must be true because awaiting
        // RunOnWorker brings the caller back to the main thread by itself.
        async Task<bool[]> Visit()
        {
            var onWorker = await FrameTask.RunOnWorker(() => loop.IsMainThread);
            var afterAwait = loop.IsMainThread;
            await FrameTask.SwitchToWorker();
            var switchedAway = loop.IsMainThread;
            await FrameTask.SwitchToMainThread();
            return [onWorker, afterAwait, switchedAway, loop.IsMainThread];
        }

        Assert.Equal([false, true, false, true], host.Finish(Visit()));
    }

    [Fact]
    public void DelaysFollowTheTimeScaleAndCanBeCancelled()
    {
        // A step is a sixtieth of a second. At scale 2 a delay of 1 is over after 30 steps: 29
        // steps make 29/30, the next makes 1. The unscaled delay has then had only half of its
        // second, so it is still open to be cancelled.
        using var host = new HeadlessLoop();
        using var cancellation = new CancellationTokenSource();
        GameTime.Current.Scale = 2;
        var scaled = FrameTask.Delay(1);
        var unscaled = FrameTask.DelayUnscaled(1, cancellation.Token);

        host.Step(29);
        Assert.False(scaled.IsCompleted);
        host.Step();
        Assert.True(scaled.IsCompleted);
        Assert.False(unscaled.IsCompleted);

        cancellation.Cancel();
        host.Step();
        Assert.True(unscaled.IsCanceled);
    }

    [Fact]
    public void AStallCountsForAFractionOfASecond()
    {
        using var host = new HeadlessLoop();
        // One step of 3600 may move game time by no more than 0.5, so a long pause cannot make
        // timers and tweens leap ahead.
        host.Launch.Loop.Step(3600);
        Assert.InRange(GameTime.Current.Now, 0, 0.5);
    }

    [Fact]
    public void FailuresAreLoggedAndTheFrameGoesOn()
    {
        using var host = new HeadlessLoop();

        static IEnumerable<Wait> FailingRoutine()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("routine");
        }

        static async Task FailingTask()
        {
            await FrameTask.NextFrame();
            throw new InvalidOperationException("task");
        }

        // The posted action, the routine and the task all throw within the single step below,
        // since the routine and the task wait for just one frame. The Layout callback must still
        // run in that step, and three exceptions must be logged.
        host.ExpectsExceptions = true;
        var frameEnded = false;
        FrameLoop.Current.Post(() => throw new InvalidOperationException("posted"));
        FrameLoop.Current.StartRoutine(FailingRoutine());
        FailingTask().Forget();
        FrameLoop.Current.On(FramePhase.Layout, () => frameEnded = true);

        host.Step();

        Assert.True(frameEnded);
        Assert.Equal(3, host.Logged.Count(entry => entry.Severity == LogSeverity.Exception));
    }

    [Fact]
    public void ARelaunchKeepsOnlyWhatIsOnDisk()
    {
        using var host = new HeadlessLoop();
        // The value goes from 7 to 8, and the relaunch makes the factory supply 7 again. The
        // preference comes back with its accented letter intact.
        var counter = new PerLaunch<int>(() => 7);
        counter.Value++;
        Preferences.Set("name", "Tí");

        host.Relaunch();

        Assert.Equal(7, counter.Value);
        Assert.Equal("Tí", Preferences.Get("name"));
    }

    [Fact]
    public void ADataFolderThatCannotBeTakenIsRefusedWithTheReason()
    {
        using var host = new HeadlessLoop();
        // Makes a folder named .lock where the lock file would go, then takes its parent as the
        // data folder to be refused.
        var blocked = Directory.CreateDirectory(Path.Combine(host.DataRoot, "blocked", ".lock")).Parent!.FullName;
        (string Root, string Says)[] cases =
        [
            (host.DataRoot, "cannot take the data folder {0}; is another copy running?"),
            (Path.Combine(host.DataRoot, ".lock", "below-a-file"), "cannot create the data folder {0}:"),
            // No one may make a file in /sys, not even root, whom a folder's mode does not stop.
            ("/sys", "cannot write to the data folder {0}:"),
            (blocked, "cannot take the data folder {0}: a folder is in the way of its lock file"),
        ];

        // The start of the message is compared, because some refusals go on with a further reason
        // after the colon.
        foreach (var (root, says) in cases)
        {
            var refusal = Assert.Throws<LaunchException>(() => new DataFolder(root));
            Assert.StartsWith(string.Format(says, root), refusal.Message);
        }
    }
}
