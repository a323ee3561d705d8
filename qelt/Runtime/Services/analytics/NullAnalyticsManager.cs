/*
 * Formats events as bracketed text for the log manager, whose own start-up stands in for a
 * backend's. The base class sets Initialized once InitializeBackend has answered, and events
 * before that are dropped.
 */
namespace Qelt;

/// <summary>Writes each event as a log line instead of sending it anywhere.</summary>
public sealed class NullAnalyticsManager(ILogManager logManager) : AnalyticsManager
{
    public override void LogEvent(string name)
    {
        if (Initialized)
            logManager.Log($"[{name}]");
    }

    public override void LogEvent(IAnalyticsEvent analyticsEvent)
    {
        if (!Initialized)
            return;

        // An event "start" with level 3 is logged as "[start] [level=3]"; a null value leaves
        // nothing after the equals sign.
        var parameters = analyticsEvent.Parameters.Select(pair => $"[{pair.Key}={pair.Value}]");
        logManager.Log(string.Join(' ', parameters.Prepend($"[{analyticsEvent.EventName}]")));
    }

    protected override async Task<bool> InitializeBackend()
    {
        await logManager.Initialize();
        return true;
    }
}
