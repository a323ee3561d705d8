namespace Sambrola.Services;

/// <summary>The stock of one ad unit: empty until a load fills it, and emptied by a full-screen show.</summary>
internal sealed class AdSupply(NativeHost host, string network)
{
    private Action<AdError?>? _waiting;

    public bool IsLoaded { get; private set; }
    public bool IsLoading => _waiting is not null;

    /// <summary>Calls back later with the error, or with null once loaded. Overlapping loads end together.</summary>
    public void Load(Action<AdError?> ended)
    {
        var wasLoading = IsLoading;
        _waiting += ended;
        if (!wasLoading)
            Fill().Forget();
    }

    public void Show(bool rewarded, Action<AdError> failed, Action clicked, Action<bool> closed)
    {
        var wasLoaded = IsLoaded;
        IsLoaded = false;
        if (!wasLoaded)
            failed(AdError.NotLoaded);
        else if (host.Script.FailsToShow.Contains(network) || host.Ads.Showing is not null)
            failed(AdError.CannotShow);
        else
            host.Ads.Present(new FullScreenShow(network, rewarded, clicked, closed));
    }

    private async Task Fill()
    {
        var script = host.Script;
        await FrameTask.DelayUnscaled(script.LoadSeconds);

        var error = IsLoaded ? null
            : !script.IsOnline ? AdError.Offline
            : script.NoFill.Contains(network) ? AdError.NoFill
            : null;
        IsLoaded = error is null;
        (var waiting, _waiting) = (_waiting, null);
        waiting?.Invoke(error);
    }
}
