/*
 * Loads and shows through the plugin; the show's task ends when the plugin reports a failed show
 * or a close to this ad.
 */
namespace Qelt.Internal;

/// <summary>The one interstitial of <see cref="IronSource"/>. Its loads are not capped.</summary>
public sealed class IronSourceInterstitialAd(
    IAsyncHelper<AdResult> displayer, IronSource plugin, string network, string adId)
    : NativeLoadingAd(network), IFullScreenAd
{
    public override bool IsLoaded => plugin.HasInterstitialAd();

    public Task<AdResult> Show() => displayer.Process(() => plugin.ShowInterstitialAd(adId));

    public override Task<bool> Load() => Loader.Process(plugin.LoadInterstitialAd);

    internal void OnFailedToShow() => displayer.Resolve(AdResult.Failed);

    /// <summary>
    /// There is no reward to check, so a close counts as completed.
    /// </summary>
    internal void OnClosed() => displayer.Resolve(AdResult.Completed);
}
