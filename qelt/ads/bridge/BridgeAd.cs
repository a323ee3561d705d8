/*
 * Ties an ad unit's loads to the messages of its native plugin. Load starts a run of Loader, which
 * calls the subclass's SendLoad; the answer arrives later through the handlers registered in the
 * constructor. These lead to OnLoaded or OnFailedToLoad, which log and leave the outcome to the
 * base class. Subclasses can register further handlers on the same Tags.
 */
namespace Qelt.Internal;

/// <summary>One ad unit of the native plugin, reached through tags of its own and loaded at a capped rate.</summary>
public abstract class BridgeAd : NativeLoadingAd
{
    private readonly string _prefix;
    private readonly ILogger _logger;
    private readonly string _adId;
    private readonly ICapper _loadCapper;

    protected BridgeAd(
        string prefix, IMessageBridge bridge, ILogger logger, Action destroyer, string network, string adId,
        float loadInterval)
        : base(network)
    {
        _prefix = prefix;
        _logger = logger;
        _adId = adId;
        _loadCapper = new Capper(loadInterval);
        Bridge = bridge;
        Destroyer = destroyer;
        Tags = new MessageHelper(prefix, adId);

        // Needs the logger, prefix and id set above. GetType already names the concrete class,
        // although that class's constructor body has not run yet.
        Debug("constructor");
        bridge.RegisterHandler(_ => OnLoaded(), Tags.OnLoaded);
        bridge.RegisterHandler(message => OnFailedToLoad(AdFailure.Parse(message)), Tags.OnFailedToLoad);
    }

    /// <summary>Removes the ad unit from its plugin and from the native side.</summary>
    public Action Destroyer { get; }

    protected IMessageBridge Bridge { get; }
    protected MessageHelper Tags { get; }

    private string Loading => $" loading = {Loader.IsProcessing}";

    public override async Task<bool> Load()
    {
        Debug(nameof(Load), Loading);
        // A capped call answers false at once and sends nothing, even if an earlier load is still
        // running; that load goes on undisturbed.
        if (_loadCapper.IsCapped)
            return false;

        // Capped before the request goes out, so a load that fails uses up the interval too.
        _loadCapper.Cap();
        return await Loader.Process(SendLoad);
    }

    internal override void OnLoaded()
    {
        // Logged before the base class handles the event, so the line shows whether a load was
        // still pending when the message came.
        Debug(nameof(OnLoaded), Loading);
        base.OnLoaded();
    }

    internal override void OnFailedToLoad(AdFailure failure)
    {
        Debug(nameof(OnFailedToLoad), $"{Loading} message = {failure.Message}");
        base.OnFailedToLoad(failure);
    }

    internal override void OnClicked()
    {
        Debug(nameof(OnClicked));
        base.OnClicked();
    }

    protected abstract void SendLoad();

    protected void Debug(string operation, string details = "") =>
        _logger.Debug($"{GetType().Name}: {operation}: prefix = {_prefix} id = {_adId}{details}");
}
