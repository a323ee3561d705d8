namespace Qelt;

/// <summary>Sends events to the analytics SDK, once the shared readiness check has passed.</summary>
public sealed class FirebaseAnalyticsManager : AnalyticsManager
{
    private readonly IFirebaseAnalyticsImpl _impl = new FirebaseAnalyticsImpl();

    public override void LogEvent(string name)
    {
        if (Initialized)
            _impl.LogEvent(name);
    }

    public override void LogEvent(IAnalyticsEvent analyticsEvent)
    {
        if (Initialized)
            _impl.LogEvent(analyticsEvent.EventName, [.. analyticsEvent.Parameters.Select(p => (p.Key, p.Value))]);
    }

    protected override Task<bool> InitializeBackend() => FirebaseManager.Initialize();
}
