/*
 * Scores a close by its reward flag; the base class does the loading, showing and resolving.
 */
namespace Qelt.Internal;

/// <summary>Completes only with its reward.</summary>
public sealed class UnityRewardedAd(IAsyncHelper<AdResult> displayer, UnityAds plugin, string adId)
    : UnityFullScreenAd(displayer, plugin, adId)
{
    protected override AdResult Score(bool rewarded) => CloseResult.Of(rewarded);
}
