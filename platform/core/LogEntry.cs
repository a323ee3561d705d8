namespace Sambrola.Core;

/// <summary>How much a log entry matters.</summary>
public enum LogSeverity { Info, Warning, Error, Exception }

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogSeverity Severity, string Message)
{
    public override string ToString() => $"[{Severity}] {Message}";
}
