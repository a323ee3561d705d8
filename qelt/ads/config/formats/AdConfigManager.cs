namespace Qelt.Internal;

/// <summary>The entries under "ads". The first entry of a format wins.</summary>
public sealed class AdConfigManager(INetworkConfigManager networks, ConfigNode root) : IAdConfigManager
{
    private readonly List<IAdConfig> _ads = [.. root.Optional("ads")?.AsArray().Select(AdConfig.Parse) ?? []];

    public IAd CreateAd(AdFormat format) => _ads.Find(ad => ad.Format == format)?.CreateAd(networks) ?? new NullAd();
}
