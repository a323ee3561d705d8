namespace Qelt;

/// <summary>An ad of any format. Ads report failure through values, and are used on the main thread only.</summary>
public interface IAd : IObserverManager<AdObserver>
{
    bool IsLoaded { get; }

    Task<bool> Load();
}
