namespace Qelt.Internal;

/// <summary>Completes however early it is closed.</summary>
public sealed class UnityInterstitialAd(IAsyncHelper<AdResult> displayer, UnityAds plugin, string adId)
    : UnityFullScreenAd(displayer, plugin, adId)
{
    protected override AdResult Score(bool rewarded) => AdResult.Completed;
}
