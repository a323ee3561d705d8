/*
 * Lets AdConfigManager find an entry by format and build its ad.
 */
namespace Qelt.Internal;

/// <summary>One configured format.</summary>
public interface IAdConfig
{
    AdFormat Format { get; }

    IAd CreateAd(INetworkConfigManager manager);
}
