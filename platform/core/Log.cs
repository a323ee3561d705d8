namespace Sambrola.Core;

/// <summary>The game's log. It only hands entries to its listeners, and may be written from any thread.</summary>
public static class Log
{
    private static readonly PerLaunch<Action<LogEntry>?> Listeners = new();

    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry> Written
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static void Info(string message) => Write(new(LogSeverity.Info, message));

    public static void Warning(string message) => Write(new(LogSeverity.Warning, message));

    public static void Error(string message) => Write(new(LogSeverity.Error, message));

    /// <summary>Reports a failure that nobody handled, with its stack.</summary>
    public static void Exception(Exception exception) => Write(new(LogSeverity.Exception, exception.ToString()));

    /// <summary>Runs a callback; if it fails, the failure is logged and the caller goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static callback => callback?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry) => Listeners.Value?.Invoke(entry);
}
