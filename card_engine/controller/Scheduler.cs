namespace engine.core;

/// <summary>Runs work after a delay in game time.</summary>
public sealed class Scheduler
{
    /// <summary>Runs the work after that many milliseconds, or at once for none. A failure is logged.</summary>
    public void Schedule(Action? func, int delay)
    {
        if (func is not null)
            RunAfter(func, delay).Forget();
    }

    private static async Task RunAfter(Action func, int delay)
    {
        if (delay > 0)
            await FrameTask.Delay(delay / 1000.0);
        func();
    }
}
