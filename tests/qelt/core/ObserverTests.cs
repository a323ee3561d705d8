/*
 * Checks the observer list, the handle that undoes registrations, and the logging of tasks nobody
 * awaits. ObserverManager numbers its observers from 0, and removal goes by that number.
 */
using Qelt;

namespace Sambrola.Tests;

public sealed class ObserverTests
{
    [Fact]
    public void ADispatchSkipsTheRemovedAndTheNewlyAdded()
    {
        var manager = new ObserverManager<Action>();
        var heard = "";
        manager.AddObserver(() =>
        {
            heard += "a";
            // The observers are 0, 1 and 2, so this removes "b" before its turn and the new one
            // becomes 3. The first dispatch hears "ac", without the newcomer. In the second the
            // removal returns false, so no further "d" is added and "acd" is heard.
            if (manager.RemoveObserver(1))
                Assert.Equal(3, manager.AddObserver(() => heard += "d"));
        });
        manager.AddObserver(() => heard += "b");
        manager.AddObserver(() => heard += "c");

        manager.DispatchEvent(observer => observer());
        manager.DispatchEvent(observer => observer());
        Assert.Equal("ac" + "acd", heard);
    }

    [Fact]
    public void AHandleUndoesOnlyItsOwnRegistrations()
    {
        ObserverManager<string> first = new(), second = new();
        var handle = new ObserverHandle();
        handle.Bind(first).AddObserver("a").AddObserver("b");
        handle.Bind(second).AddObserver("c");
        second.AddObserver("kept");
        handle.Clear();

        var left = new List<string>();
        first.DispatchEvent(left.Add);
        second.DispatchEvent(left.Add);
        Assert.Equal(["kept"], left);
    }

    [Fact]
    public void UnawaitedWorkLogsAFailureInTwoLinesAndACancellationNotAtAll()
    {
        using var host = new HeadlessLoop();
        Utils.NoAwait(() => Task.FromCanceled(new CancellationToken(canceled: true)));
        // This delegate throws before it returns a task, and the exception must still end up in
        // the log instead of here.
        Utils.NoAwait(() => throw new InvalidOperationException("broken"));
        host.Step();

        Assert.Collection(
            host.Logged,
            entry => Assert.Equal(new LogEntry(LogSeverity.Error, "broken"), entry),
            entry => Assert.Contains(nameof(ObserverTests), entry.Message));
    }
}
