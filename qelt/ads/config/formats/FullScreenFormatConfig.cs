namespace Qelt.Internal;

/// <summary>The entry of a full-screen format, with the seconds that must pass after a completed show.</summary>
public abstract class FullScreenFormatConfig(AdFormat format, ConfigNode node, bool hasInterval = true) : IAdConfig
{
    private readonly int _interval = hasInterval ? node.Optional("interval")?.AsInteger() ?? 0 : 0;

    private readonly IAdInstanceConfig<IFullScreenAd> _instance =
        AdInstanceConfig<IFullScreenAd>.Parse<MultiFullScreenAd>(format, node["instance"]);

    public AdFormat Format => format;

    public IAd CreateAd(INetworkConfigManager manager) => new GenericAd(_instance.CreateAd(manager), _interval);
}

/// <summary>The "app_open" entry.</summary>
public sealed class AppOpenConfig(ConfigNode node) : FullScreenFormatConfig(AdFormat.AppOpen, node);

/// <summary>The "interstitial" entry.</summary>
public sealed class InterstitialConfig(ConfigNode node) : FullScreenFormatConfig(AdFormat.Interstitial, node);

/// <summary>The "rewarded_interstitial" entry.</summary>
public sealed class RewardedInterstitialConfig(ConfigNode node)
    : FullScreenFormatConfig(AdFormat.RewardedInterstitial, node);

/// <summary>The "rewarded" entry. The player asks for these, so they are never held back.</summary>
public sealed class RewardedConfig(ConfigNode node)
    : FullScreenFormatConfig(AdFormat.Rewarded, node, hasInterval: false);
