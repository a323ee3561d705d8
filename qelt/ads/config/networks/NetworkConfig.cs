/*
 * Chooses a network's config by its "network" word and reads only the extra keys that network
 * needs.
 */
namespace Qelt.Internal;

/// <summary>Reads an entry under "networks".</summary>
public static class NetworkConfig
{
    /// <summary>
    /// A missing "app_id" throws here, while a missing "time_out" becomes 30 seconds.
    /// </summary>
    public static INetworkConfig Parse(ConfigNode node) => AdsConfigUtils.ParseNetwork(node["network"].AsText()) switch
    {
        AdNetwork.AdMob => new AdMobConfig(),
        AdNetwork.FacebookAds => new FacebookAdsConfig(),
        AdNetwork.IronSource => new IronSourceConfig(node["app_id"].AsText()),
        AdNetwork.UnityAds => new UnityAdsConfig(node["app_id"].AsText(), node.Optional("time_out")?.AsInteger() ?? 30),
        _ => new NullNetworkConfig(),
    };
}
