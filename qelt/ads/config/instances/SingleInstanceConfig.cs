namespace Qelt.Internal;

/// <summary>One ad unit of one network.</summary>
public sealed class SingleInstanceConfig<TAd>(AdFormat format, AdNetwork network, string id) : IAdInstanceConfig<TAd>
    where TAd : class, IAd
{
    public TAd CreateAd(INetworkConfigManager manager) => (TAd)manager.CreateAd(network, format, id);
}
