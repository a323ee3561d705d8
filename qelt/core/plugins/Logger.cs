namespace Qelt;

/// <summary>How much a <see cref="Logger"/> leaves out.</summary>
public enum LogLevel { Verbose, Debug, Info, Warning, Error }

/// <summary>Writes tagged lines to the game's log.</summary>
public sealed class Logger(string tag) : ILogger
{
    public LogLevel LogLevel { get; } = LogLevel.Verbose;

    public void Debug(string message)
    {
        if (LogLevel <= LogLevel.Warning)
            Log.Info($"{tag}: {message}");
    }
}
