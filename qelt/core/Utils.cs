namespace Qelt;

/// <summary>The bridge's booleans, and work that nobody waits for.</summary>
public static class Utils
{
    public static string ToString(bool value) => value ? "true" : "false";

    /// <summary>True for exactly "true".</summary>
    public static bool ToBool(string? value) => value == "true";

    /// <summary>Starts the work at once. A failure, even before its first wait, goes to the log.</summary>
    public static void NoAwait(Func<Task> callable)
    {
        TaskExtensions.Forget(Start());

        async Task Start() => await callable();
    }

    /// <summary>Waits whatever the game's time scale. A wait of no length is over at once.</summary>
    internal static Task Delay(double seconds) => seconds > 0 ? FrameTask.DelayUnscaled(seconds) : Task.CompletedTask;

    /// <summary>Waits until the work ends, however it ends, or the time is up. The work goes on either way.</summary>
    internal static Task WaitAtMost(double seconds, Task work) =>
        work.IsCompleted ? Task.CompletedTask : Task.WhenAny(Delay(seconds), work);
}
