/*
 * Turns a native plugin's full-screen show into a task. Show sends its call through the displayer
 * and returns that run's task; the failed-to-show or closed message, registered in the
 * constructor, later resolves the same displayer with the result. Loading and the loaded query go
 * over the bridge under this ad's own tags.
 */
namespace Qelt.Internal;

/// <summary>A full-screen ad held by the native plugin.</summary>
public sealed class DefaultFullScreenAd : BridgeAd, IFullScreenAd
{
    private readonly IAsyncHelper<AdResult> _displayer;

    public DefaultFullScreenAd(
        string prefix, IMessageBridge bridge, ILogger logger, IAsyncHelper<AdResult> displayer, Action destroyer,
        Func<string, AdResult> resultParser, string network, string adId)
        : base(prefix, bridge, logger, destroyer, network, adId, loadInterval: 30)
    {
        _displayer = displayer;
        bridge.RegisterHandler(message => OnFailedToShow(AdFailure.Parse(message)), Tags.OnFailedToShow);
        bridge.RegisterHandler(_ => OnClicked(), Tags.OnClicked);
        bridge.RegisterHandler(message => OnClosed(resultParser(message)), Tags.OnClosed);
    }

    public override bool IsLoaded => Bridge.Ask(Tags.IsLoaded);

    private string Displaying => $" displaying = {_displayer.IsProcessing}";

    /// <summary>While any network's ad is showing, this joins that show and sends nothing.</summary>
    public Task<AdResult> Show()
    {
        Debug(nameof(Show), Displaying);
        return _displayer.Process(() => Bridge.Call(Tags.Show));
    }

    protected override void SendLoad() => Bridge.Call(Tags.Load);

    private void OnFailedToShow(AdFailure failure)
    {
        Debug(nameof(OnFailedToShow), $"{Displaying} message = {failure.Message}");
        // Without this the displayer would stay in progress after a failure, and later shows would
        // join a run that never ends.
        _displayer.Resolve(AdResult.Failed);
    }

    private void OnClosed(AdResult result)
    {
        Debug(nameof(OnClosed), Displaying);
        _displayer.Resolve(result);
    }
}
