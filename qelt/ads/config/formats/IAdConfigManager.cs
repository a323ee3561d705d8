namespace Qelt.Internal;

/// <summary>The configured formats.</summary>
public interface IAdConfigManager
{
    IAd CreateAd(AdFormat format);
}
