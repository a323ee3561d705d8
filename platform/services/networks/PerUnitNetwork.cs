/*
 * Builds networks that differ only in name, tag prefix, banner sizes and full-screen formats. Each
 * format gets a Create call that adds a unit under the given ad id and answers false if that id is
 * taken, by a banner too.
 */
namespace Sambrola.Services;

/// <summary>A network whose full-screen ads are units too, each made by a call of its own.</summary>
internal sealed class PerUnitNetwork : LocalNetwork
{
    private PerUnitNetwork(NativeHost host, string name, string prefix, PixelSize[] bannerSizes, string[] formats)
        : base(host, name, prefix, bannerSizes)
    {
        foreach (var format in formats)
        {
            // RewardedInterstitialAd counts as rewarded; InterstitialAd and AppOpenAd do not.
            var rewarded = format.StartsWith("Rewarded", StringComparison.Ordinal);
            Answer(
                $"Create{format}",
                adId => AddUnit(adId, () => new FullScreenUnit(host, name, prefix + format, adId, rewarded)));
        }
    }

    public static PerUnitNetwork AdMob(NativeHost host) => new(
        host, "AdMob", prefix: "AdMob",
        [PixelSize.Banner, PixelSize.LargeBanner, PixelSize.Banner, PixelSize.Rectangle],
        ["AppOpenAd", "InterstitialAd", "RewardedInterstitialAd", "RewardedAd"]);

    public static PerUnitNetwork FacebookAds(NativeHost host) => new(
        host, "FacebookAds", prefix: "Facebook",
        [PixelSize.Banner, PixelSize.LargeBanner, PixelSize.View, PixelSize.Rectangle],
        ["InterstitialAd", "RewardedAd"]);
}
