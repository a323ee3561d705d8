namespace Qelt.Internal;

/// <summary>Shows an ad only online and at most once in so many seconds, and loads the next after each show.</summary>
public sealed class GenericAd(IFullScreenAd ad, int interval) : AdDecorator<IFullScreenAd>(ad), IFullScreenAd
{
    private const string ProbeHost = "www.example.com";
    private const float ProbeSeconds = 0.2f;
    private const double LateLoadSeconds = 0.1;

    private readonly ICapper _capper = new Capper(interval);

    public async Task<AdResult> Show()
    {
        if (_capper.IsCapped)
            return AdResult.Capped;

        // Asked anew after each wait, since the ad may have come or gone meanwhile.
        if (Inner.IsLoaded && !await TestConnection(ProbeSeconds))
            return AdResult.NoInternet;
        if (!Inner.IsLoaded && !await TestConnectionWhileLoading())
            return AdResult.NoInternet;
        if (!Inner.IsLoaded)
            return AdResult.NotLoaded;

        var result = await Inner.Show();
        Utils.NoAwait(Inner.Load);
        if (result == AdResult.Completed)
            _capper.Cap();
        return result;
    }

    private static Task<bool> TestConnection(float timeOut) => Platform.TestConnection(ProbeHost, timeOut);

    private async Task<bool> TestConnectionWhileLoading()
    {
        Utils.NoAwait(Inner.Load);
        var moment = Utils.Delay(LateLoadSeconds);
        var probe = TestConnection(ProbeSeconds);
        await moment;
        return await probe;
    }
}
