namespace Qelt;

/// <summary>An analytics event with parameters.</summary>
public interface IAnalyticsEvent
{
    string EventName { get; }
    Dictionary<string, object?> Parameters { get; }
}
