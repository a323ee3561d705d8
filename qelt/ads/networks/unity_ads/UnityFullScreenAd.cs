namespace Qelt.Internal;

/// <summary>A full-screen ad of <see cref="UnityAds"/>, whose rewarded-ad calls serve both kinds.</summary>
public abstract class UnityFullScreenAd(IAsyncHelper<AdResult> displayer, UnityAds plugin, string adId)
    : ObservableAd, IFullScreenAd
{
    public override bool IsLoaded => plugin.HasRewardedAd(adId);

    public Task<AdResult> Show() => displayer.Process(() => plugin.ShowRewardedAd(adId));

    /// <summary>Starts a load, and answers at once whether an ad is ready already.</summary>
    public override Task<bool> Load()
    {
        Utils.NoAwait(() => plugin.LoadRewardedAd(adId));
        return Task.FromResult(IsLoaded);
    }

    internal void OnLoaded() => NotifyLoaded();

    internal void OnFailedToShow() => displayer.Resolve(AdResult.Failed);

    internal void OnClosed(bool rewarded) => displayer.Resolve(Score(rewarded));

    protected abstract AdResult Score(bool rewarded);
}
