/*
 * Chooses an entry's config class by its "format" word; the chosen constructor reads the rest of
 * the node.
 */
namespace Qelt.Internal;

/// <summary>Reads an entry under "ads".</summary>
public static class AdConfig
{
    /// <summary>
    /// A missing "format" throws, but an unknown word gives a NullAdConfig and its other keys go
    /// unread.
    /// </summary>
    public static IAdConfig Parse(ConfigNode node) => AdsConfigUtils.ParseFormat(node["format"].AsText()) switch
    {
        AdFormat.Banner => new BannerConfig(node),
        AdFormat.Rectangle => new RectangleConfig(node),
        AdFormat.AppOpen => new AppOpenConfig(node),
        AdFormat.Interstitial => new InterstitialConfig(node),
        AdFormat.RewardedInterstitial => new RewardedInterstitialConfig(node),
        AdFormat.Rewarded => new RewardedConfig(node),
        _ => new NullAdConfig(),
    };
}
