namespace Qelt;

/// <summary>Stands wherever no real ad exists: it accepts every call and never loads.</summary>
public class NullAd : ObserverManager<AdObserver>, IAd
{
    public bool IsLoaded => false;

    public Task<bool> Load() => Task.FromResult(false);
}
