namespace Qelt.Internal;

/// <summary>A network that is served by a plugin, which it obtains when it initialises.</summary>
public abstract class PluginNetworkConfig<TPlugin>(AdNetwork network) : INetworkConfig where TPlugin : class, IPlugin
{
    private TPlugin? _plugin;

    public AdNetwork Network => network;

    /// <summary>A network that answers false stays in use; only a failure counts.</summary>
    public async Task Initialize() => await Initialize(_plugin = PluginManager.CreatePlugin<TPlugin>());

    public IAd CreateAd(AdFormat format, string id)
    {
        var plugin = _plugin ?? throw new InvalidOperationException($"The network {network} is not initialised.");
        return CreateAd(plugin, format, id) ?? AdsConfigUtils.CreateNullAd(format);
    }

    protected abstract Task Initialize(TPlugin plugin);

    protected abstract IAd? CreateAd(TPlugin plugin, AdFormat format, string id);
}
