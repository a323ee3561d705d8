namespace Qelt.Internal;

/// <summary>The configured networks.</summary>
public interface INetworkConfigManager
{
    Task Initialize();

    /// <summary>That network's ad, or the null ad of the format's kind.</summary>
    IAd CreateAd(AdNetwork network, AdFormat format, string id);
}
