namespace Qelt.Internal;

/// <summary>The entry of a format that this build does not know.</summary>
public sealed class NullAdConfig : IAdConfig
{
    public AdFormat Format => AdFormat.Null;

    public IAd CreateAd(INetworkConfigManager manager) => new NullAd();
}
