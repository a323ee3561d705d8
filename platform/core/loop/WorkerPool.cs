namespace Sambrola.Core;

/// <summary>The game's use of the thread pool, counted so that a headless run can wait until it is quiet.</summary>
public sealed class WorkerPool
{
    private readonly object _gate = new();
    private int _busy;

    public void Queue(Action work)
    {
        lock (_gate)
            _busy++;

        ThreadPool.QueueUserWorkItem(Run, work, preferLocal: false);
    }

    public void WaitUntilIdle()
    {
        lock (_gate)
        {
            while (_busy > 0)
                Monitor.Wait(_gate);
        }
    }

    private void Run(Action work)
    {
        Log.Guard(work);
        lock (_gate)
        {
            if (--_busy == 0)
                Monitor.PulseAll(_gate);
        }
    }
}
