using System.Collections.Concurrent;

namespace Sambrola.Services;

/// <summary>Runs the native plugin's callbacks on a worker thread, in the order in which they were added.</summary>
/// <remarks>They leave as the frame ends, so which frame receives them never depends on a race.</remarks>
internal sealed class Outbox
{
    private readonly List<Action> _waiting = [];
    private readonly ConcurrentQueue<Action> _leaving = [];
    private readonly Lock _delivering = new();

    public Outbox() => FrameLoop.Current.On(FramePhase.Layout, Flush);

    public void Add(Action callback) => _waiting.Add(callback);

    private void Flush()
    {
        if (_waiting.Count == 0)
            return;

        _waiting.ForEach(_leaving.Enqueue);
        _waiting.Clear();
        FrameLoop.Current.Workers.Queue(Deliver);
    }

    private void Deliver()
    {
        lock (_delivering)
        {
            while (_leaving.TryDequeue(out var callback))
                Log.Guard(callback);
        }
    }
}
