namespace Qelt.Internal;

/// <summary>The entries under "networks". Of two for one network, both initialise; the first makes ads.</summary>
public sealed class NetworkConfigManager(ConfigNode root) : INetworkConfigManager
{
    private readonly List<INetworkConfig> _networks =
        [.. root.Optional("networks")?.AsArray().Select(NetworkConfig.Parse) ?? []];

    public async Task Initialize()
    {
        foreach (var network in _networks)
            await network.Initialize();
    }

    public IAd CreateAd(AdNetwork network, AdFormat format, string id) =>
        _networks.Find(config => config.Network == network)?.CreateAd(format, id)
        ?? AdsConfigUtils.CreateNullAd(format);
}
