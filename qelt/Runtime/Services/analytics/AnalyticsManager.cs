namespace Qelt.Internal;

/// <summary>An analytics manager's start-up: once, and never holding the app up for more than a second.</summary>
public abstract class AnalyticsManager : IAnalyticsManager
{
    private const float TimeOut = 1;

    private Task<bool>? _initializer;

    /// <summary>Whether events are taken. It may turn true after <see cref="Initialize"/> has answered.</summary>
    protected bool Initialized { get; private set; }

    /// <summary>Always answers true, even where the backend is slow, missing or broken.</summary>
    public Task<bool> Initialize() => _initializer ??= InitializeImpl();

    public abstract void LogEvent(string name);

    public abstract void LogEvent(IAnalyticsEvent analyticsEvent);

    protected abstract Task<bool> InitializeBackend();

    private async Task<bool> InitializeImpl()
    {
        await Utils.WaitAtMost(TimeOut, Connect());
        return true;

        async Task Connect() => Initialized = await InitializeBackend();
    }
}
