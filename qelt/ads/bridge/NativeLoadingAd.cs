namespace Qelt.Internal;

/// <summary>An ad whose load is ended by a native event. The load ends before the observers are told.</summary>
public abstract class NativeLoadingAd(string network) : ObservableAd
{
    protected IAsyncHelper<bool> Loader { get; } = new AsyncHelper<bool>();

    internal virtual void OnLoaded()
    {
        EndLoad(new AdLoadResult { Network = network, Result = true });
        NotifyLoaded();
    }

    internal virtual void OnFailedToLoad(AdFailure failure) =>
        EndLoad(new AdLoadResult { Network = network, ErrorCode = failure.Code, ErrorMessage = failure.Message });

    internal virtual void OnClicked() => NotifyClicked();

    private void EndLoad(AdLoadResult result)
    {
        if (!Loader.IsProcessing)
            return;

        Loader.Resolve(result.Result);
        DispatchEvent(observer => observer.OnLoadResult?.Invoke(result with { }));
    }
}
