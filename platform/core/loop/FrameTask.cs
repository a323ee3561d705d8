using System.Runtime.CompilerServices;

namespace Sambrola.Core;

/// <summary>Tasks bound to the frame loop. To wait for several, use <see cref="Task.WhenAll(Task[])"/>.</summary>
public static class FrameTask
{
    /// <summary>Waits in game time, and at least until the next frame. Main thread only.</summary>
    public static Task Delay(double seconds, CancellationToken cancellation = default) =>
        FrameLoop.Current.Timers.Add(seconds, scaled: true, cancellation);

    /// <summary>Like <see cref="Delay"/>, whatever the time scale.</summary>
    public static Task DelayUnscaled(double seconds, CancellationToken cancellation = default) =>
        FrameLoop.Current.Timers.Add(seconds, scaled: false, cancellation);

    public static Task NextFrame(CancellationToken cancellation = default) => DelayUnscaled(0, cancellation);

    /// <summary>Await it to go on in the worker pool.</summary>
    public static ThreadSwitch SwitchToWorker() => new(FrameLoop.Current.Workers.Queue);

    /// <summary>Await it to go on at the start of the main thread's next frame.</summary>
    public static ThreadSwitch SwitchToMainThread() => new(FrameLoop.Current.Post);

    /// <summary>Runs a function as a work item of its own; the task completes on that worker.</summary>
    public static async Task<T> RunOnWorker<T>(Func<T> function)
    {
        await SwitchToWorker();
        return function();
    }

    /// <summary>Lets a task run unwatched. A failure goes to the handler, or else the log; cancelling is none.</summary>
    public static async void Forget(this Task task, Action<Exception>? onError = null)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Guard(exception, onError ?? Log.Exception);
        }
    }

    /// <summary>An await that hands the rest of the method to another thread.</summary>
    public readonly struct ThreadSwitch(Action<Action> schedule) : INotifyCompletion
    {
        public bool IsCompleted => false;

        public ThreadSwitch GetAwaiter() => this;

        public void OnCompleted(Action continuation) => schedule(continuation);

        public void GetResult()
        {
        }
    }
}
