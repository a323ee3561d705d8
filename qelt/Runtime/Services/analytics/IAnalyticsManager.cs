namespace Qelt;

/// <summary>Takes analytics events. Those that come before it is ready are dropped, not queued.</summary>
[Service("QeltIAnalyticsManager")]
public interface IAnalyticsManager : IService
{
    void LogEvent(string name);

    void LogEvent(IAnalyticsEvent analyticsEvent);
}
