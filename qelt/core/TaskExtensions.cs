namespace Qelt;

/// <summary>Reports the failure of a task that nobody awaits.</summary>
public static class TaskExtensions
{
    /// <summary>If the task fails, logs its message and then its stack trace as errors.</summary>
    /// <remarks>Not an extension method: it would hide <see cref="FrameTask.Forget"/> from the game's code.</remarks>
    public static void Forget(Task task) => task.Forget(static exception =>
    {
        Log.Error(exception.Message);
        Log.Error(exception.StackTrace ?? "");
    });
}
