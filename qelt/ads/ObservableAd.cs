namespace Qelt.Internal;

/// <summary>The base of the ads that have events to tell: their own, or those of the ads beneath them.</summary>
public abstract class ObservableAd : ObserverManager<AdObserver>, IAd
{
    private readonly ObserverHandle _handle = new();

    public abstract bool IsLoaded { get; }

    public abstract Task<bool> Load();

    protected void NotifyLoaded() => DispatchEvent(observer => observer.OnLoaded?.Invoke());

    protected void NotifyLoadResult(AdLoadResult result) =>
        DispatchEvent(observer => observer.OnLoadResult?.Invoke(result));

    protected void NotifyClicked() => DispatchEvent(observer => observer.OnClicked?.Invoke());

    /// <summary>Passes another ad's events on to this one's observers.</summary>
    protected void Forward(IAd ad, Action? beforeLoaded = null) => _handle.Bind(ad).AddObserver(new AdObserver
    {
        OnLoaded = beforeLoaded + NotifyLoaded,
        OnLoadResult = NotifyLoadResult,
        OnClicked = NotifyClicked,
    });

    protected void StopForwarding() => _handle.Clear();
}
