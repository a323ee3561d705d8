/*
 * Decides by thread id whether an action runs at once or goes to the MainThreadDispatcher, which
 * runs it on a later drain. Initialize records the main thread and creates that dispatcher, and
 * RunOnLibraryThread throws until it has. The state also holds the callbacks registered with the
 * native thread class, which take their actions from two queues.
 */
using System.Collections.Concurrent;

namespace Qelt;

/// <summary>Moves native callbacks onto the main thread, the only one that uses the package's objects.</summary>
public static class Thread
{
    private static readonly PerLaunch<State> Shared = new(() => new State());

    /// <summary>Runs the action at once on the main thread (true), or queues it for the next frame (false).</summary>
    public static bool RunOnLibraryThread(Action runnable)
    {
        var state = Shared.Value;
        var dispatcher = state.Dispatcher ?? throw new InvalidOperationException("The plugins are not initialised.");
        // A caller already on the main thread has its action finished on return, and gets any
        // exception from it directly.
        if (GetCurrentThreadId() == state.MainThreadId)
        {
            runnable();
            return true;
        }

        dispatcher.Dispatch(runnable);
        return false;
    }

    /// <summary>
    /// Call it on the main thread: whichever thread calls is the one recorded as main.
    /// </summary>
    internal static void Initialize()
    {
        var state = Shared.Value;
        state.MainThreadId = GetCurrentThreadId();
        state.Dispatcher = new MainThreadDispatcher("Qelt-x Main Thread Dispatcher");
    }

    private static int GetCurrentThreadId() => Environment.CurrentManagedThreadId;

    private static Action? PopInstantRunnable() => Shared.Value.InstantQueue.TryDequeue(out var next) ? next : null;

    private static Action? PopDelayedRunnable(int key) =>
        Shared.Value.DelayedQueue.TryRemove(key, out var runnable) ? runnable : null;

    /// <summary>
    /// An empty queue yields null, and the callback then does nothing.
    /// </summary>
    private static void qelt_runOnMainThreadCallback() => PopInstantRunnable()?.Invoke();

    private static void qelt_runOnMainThreadDelayedCallback(int key) => PopDelayedRunnable(key)?.Invoke();

    private sealed class State
    {
        public ConcurrentQueue<Action> InstantQueue { get; } = [];
        public ConcurrentDictionary<int, Action> DelayedQueue { get; } = [];

        public IThreadImpl Impl { get; } =
            new ThreadImplAndroid(qelt_runOnMainThreadCallback, qelt_runOnMainThreadDelayedCallback);

        public int MainThreadId { get; set; } = -1;
        public IDispatcher? Dispatcher { get; set; }
    }
}
