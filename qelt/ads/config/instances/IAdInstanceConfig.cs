namespace Qelt.Internal;

/// <summary>The ad that serves a format: one network's, or a waterfall.</summary>
public interface IAdInstanceConfig<out TAd> where TAd : IAd
{
    TAd CreateAd(INetworkConfigManager manager);
}
