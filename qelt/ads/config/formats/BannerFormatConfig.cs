namespace Qelt.Internal;

/// <summary>The entry of a format that lies over part of the view.</summary>
public abstract class BannerFormatConfig(AdFormat format, ConfigNode node) : IAdConfig
{
    private readonly IAdInstanceConfig<IBannerAd> _instance =
        AdInstanceConfig<IBannerAd>.Parse<MultiBannerAd>(format, node["instance"]);

    public AdFormat Format => format;

    public IAd CreateAd(INetworkConfigManager manager) => new EngineBannerAd(_instance.CreateAd(manager));
}

/// <summary>The "banner" entry.</summary>
public sealed class BannerConfig(ConfigNode node) : BannerFormatConfig(AdFormat.Banner, node);

/// <summary>The "rect" entry.</summary>
public sealed class RectangleConfig(ConfigNode node) : BannerFormatConfig(AdFormat.Rectangle, node);
