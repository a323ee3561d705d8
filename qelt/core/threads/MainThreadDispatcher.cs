namespace Qelt.Internal;

/// <summary>Queues actions from any thread and runs them once a frame, oldest first, whatever the scene.</summary>
public sealed class MainThreadDispatcher : IDispatcher
{
    private readonly Queue<Action> _actions = [];
    private readonly FrameLoop _loop = FrameLoop.Current;

    public MainThreadDispatcher(string name)
    {
        Name = name;
        _loop.On(FramePhase.Updates, Drain);
    }

    public string Name { get; }

    public void Dispatch(Action action)
    {
        lock (_actions)
            _actions.Enqueue(action);
    }

    /// <summary>Starts a routine at once. Main thread only.</summary>
    public void Dispatch(IEnumerable<Wait> routine) => _loop.StartRoutine(routine);

    // As a routine of its own, an action that fails is logged and does not stop the drain.
    private static IEnumerable<Wait> ActionWrapper(Action action)
    {
        action();
        yield return Wait.NextFrame;
    }

    private void Drain()
    {
        // Held throughout, so that what other threads dispatch meanwhile waits for the next frame.
        lock (_actions)
        {
            while (_actions.TryDequeue(out var action))
                Dispatch(ActionWrapper(action));
        }
    }
}
