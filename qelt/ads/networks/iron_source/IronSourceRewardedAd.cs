/*
 * Asks the plugin whether an ad is ready and has it shown; the plugin's failure or close event
 * then resolves the displayer and so ends the show.
 */
namespace Qelt.Internal;

/// <summary>The one rewarded ad of <see cref="IronSource"/>. The network loads it by itself.</summary>
public sealed class IronSourceRewardedAd(IAsyncHelper<AdResult> displayer, IronSource plugin, string adId)
    : ObservableAd, IFullScreenAd
{
    public override bool IsLoaded => plugin.HasRewardedAd();

    public Task<AdResult> Show() => displayer.Process(() => plugin.ShowRewardedAd(adId));

    /// <summary>
    /// Sends no request; false only means that no ad is ready now.
    /// </summary>
    public override Task<bool> Load() => Task.FromResult(IsLoaded);

    internal void OnLoaded() => NotifyLoaded();

    internal void OnFailedToShow() => displayer.Resolve(AdResult.Failed);

    internal void OnClicked() => NotifyClicked();

    internal void OnClosed(bool rewarded) => displayer.Resolve(CloseResult.Of(rewarded));
}
