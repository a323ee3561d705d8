using Qelt;

namespace Script.QeltServices;

public sealed partial class ManagerAdmob
{
    public static ResultKeys.AdResult ConvertAdResult(AdResult result) => result switch
    {
        AdResult.Canceled => ResultKeys.AdResult.Cancel,
        AdResult.Completed => ResultKeys.AdResult.Done,
        AdResult.NotInitialized => ResultKeys.AdResult.NotInitialized,
        AdResult.NoInternet => ResultKeys.AdResult.NoInternet,
        AdResult.NotLoaded => ResultKeys.AdResult.NotLoaded,
        _ => ResultKeys.AdResult.Error,
    };

    /// <summary>Completes when the interstitial has been shown, refused or skipped.</summary>
    public async Task ShowInterstitial_NoTransition_Async(CategoryKeys category)
    {
        if (IsVip || _adsManager is null)
            return;

        if (await ShowTracked(_adsManager.InterstitialAd, category, AdFormatKeys.Interstitial) == AdResult.Completed)
            TrackConversionHelper.TrackConversionInterstitialAd();
    }

    /// <summary>Shows a rewarded video behind the waiting dialog, then says whether its reward was earned.</summary>
    public void ShowVideoReward(CategoryKeys category, Action<bool>? callback) =>
        ShowVideoRewardAsync(category, callback).Forget();

    private async Task ShowVideoRewardAsync(CategoryKeys category, Action<bool>? callback)
    {
        var waiting = ServiceLocator.Require<WaitingDialog>();
        waiting.Show();
        var result = await ShowTracked(_adsManager?.RewardedAd, category, AdFormatKeys.Rewarded);
        waiting.Hide();

        if (result == AdResult.Completed)
            TrackMonetizationHelper.TrackWatchRewardedAdCount();
        else if (result != AdResult.Canceled)
            ShowNoAdsNotice();

        callback?.Invoke(result == AdResult.Completed);
    }

    private static void ShowNoAdsNotice()
    {
        // A video is often asked for by the Yes of this same dialog, which cannot be shown while it fades out.
        var dialog = ServiceLocator.Require<ConfirmDialog>();
        if (dialog.IsShowing)
            dialog.AddDidHideCallback(ShowNoAdsNotice);
        else
            dialog.SetOk(Localization.GetLocalizeString("info_dialog_no_ads")).Show();
    }

    private static async Task<AdResult> ShowTracked(IFullScreenAd? ad, CategoryKeys category, AdFormatKeys format)
    {
        Tracker.Send(new BundleTrackAd(category, format, ResultKeys.AdResult.Start));
        var result = AdResult.Failed;
        try
        {
            if (ad is not null)
                result = await ad.Show();
        }
        catch (Exception exception)
        {
            // The game waits behind every ad, so one that breaks has to end as an ad that failed.
            Log.Exception(exception);
        }

        Tracker.Send(new BundleTrackAd(category, format, ConvertAdResult(result)));
        return result;
    }
}
