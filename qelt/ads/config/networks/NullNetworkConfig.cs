namespace Qelt.Internal;

/// <summary>The entry of a network that this build does not know.</summary>
public sealed class NullNetworkConfig : INetworkConfig
{
    public AdNetwork Network => AdNetwork.Null;

    public Task Initialize() => Task.CompletedTask;

    public IAd CreateAd(AdFormat format, string id) => AdsConfigUtils.CreateNullAd(format);
}
