namespace Qelt.Internal;

/// <summary>One configured network.</summary>
public interface INetworkConfig
{
    AdNetwork Network { get; }

    Task Initialize();

    /// <summary>The network's ad, or a null ad where it has none of that format or refuses to make one.</summary>
    IAd CreateAd(AdFormat format, string id);
}
