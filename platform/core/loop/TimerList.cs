/*
 * Holds delays as tasks: Add stores each with its due time, and CompleteDue, run in the loop's
 * Timers phase, ends those cancelled or due, then drops them.
 */
namespace Sambrola.Core;

/// <summary>The pending delays. Those that fall due in one frame end in the order in which they began.</summary>
internal sealed class TimerList(GameTime time)
{
    private readonly List<Timer> _timers = [];

    public Task Add(double seconds, bool scaled, CancellationToken cancellation)
    {
        var due = (scaled ? time.Now : time.UnscaledNow) + seconds;
        var timer = new Timer(due, scaled, time.Frame, cancellation);
        _timers.Add(timer);
        return timer.Task;
    }

    public void CompleteDue()
    {
        // Ending a task can run its awaiting code at once, and that may add timers; a foreach
        // would then throw.
        for (var i = 0; i < _timers.Count; i++)
        {
            var timer = _timers[i];
            var now = timer.Scaled ? time.Now : time.UnscaledNow;
            // Cancelling is noticed only here and wins over falling due. A delay of 0 begun in
            // frame 5 ends in frame 6 at the earliest.
            if (timer.Cancellation.IsCancellationRequested)
                timer.SetCanceled(timer.Cancellation);
            else if (timer.Frame < time.Frame && GameTime.Reached(now, timer.Due))
                timer.SetResult();
        }

        _timers.RemoveAll(static timer => timer.Task.IsCompleted);
    }

    private sealed class Timer(double due, bool scaled, long frame, CancellationToken cancellation)
        : TaskCompletionSource
    {
        public double Due => due;
        public bool Scaled => scaled;
        public long Frame => frame;
        public CancellationToken Cancellation => cancellation;
    }
}
