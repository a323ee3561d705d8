/*
 * Shows the state of one QuestData and pays its reward. RefreshData derives the whole row from the
 * quest's progress and claim, so it has to run after either changes; the dialog calls it on
 * opening and on renewal, and TryPay after a claim. Both claim buttons end in TryPay, the tripled
 * one by way of a video, and they track the payment only if it returns true.
 */
namespace Game.UI;

/// <summary>One quest's row: its progress, and the buttons to go and play or to claim its reward.</summary>
public sealed partial class QuestBox : Node
{
    public const int CHIP_MULTIPLIER = 3;

    public QuestData Data { get; }

    /// <summary>
    /// Exactly one of three states holds: still to play, ready to claim, or claimed. The buttons
    /// and the mark follow from it.
    /// </summary>
    private bool CanClaim => Data.IsQuestMeetCondition() && !Data.IsClaimed();

    public void RefreshData()
    {
        // The texts too, since the row outlives a change of language.
        txtCondition.Text = Data.Title;
        txtRewardAmount.Text = $"{Localization.GetLocalizeString("reward")} {Money.Format(Data.rewardAmount)}";
        txtPass.Text = $"{Money.Format(Data.PassAmount)}/{Money.Format(Data.targetAmount)}";
        // The cast comes before the division, so 1 win of 2 gives 0.5 where whole numbers would
        // give 0.
        _progress.Value = (float)Data.PassAmount / Data.targetAmount;

        btnClaim.Active = btnClaimx3.Active = CanClaim;
        btnGo.Active = !CanClaim && !Data.IsClaimed();
        _claimedMark.Active = Data.IsClaimed();
        _ground.Sprite = Theme.Art[CanClaim ? "tile-selected" : "tile"];
    }

    protected override void OnCreate()
    {
        btnGo.Clicked += OpenGameScene;
        btnClaim.WhenClicked(ClaimReward);
        btnClaimx3.WhenClicked(ClaimRewardx3);
    }

    private static void OpenGameScene()
    {
        // A click that arrives when the dialog is no longer open is ignored, so it starts no game.
        if (ServiceLocator.Require<DailyQuestDialog>() is not { IsOpen: true } dialog)
            return;

        dialog.Hide();
        ServiceLocator.Require<HomeScene>().OnPlayGameBtnPressed(PointMode.Casino);
    }

    private void ClaimReward()
    {
        if (!TryPay(Data.rewardAmount, AudioManager.Current.Sfx_SmallWin))
            return;

        TrackHelper.TrackAddSoftCurrency(
            Data.rewardAmount, CategoryKeys.DailyQuestDialog, SinkTypeKeys.Null, SourceTypeKeys.Chip);
    }

    private void ClaimRewardx3() => General.OfferVideo(CategoryKeys.DailyQuestItem, () =>
    {
        // The tripled sum replaces the plain reward: a quest of 2,000 pays 6,000 in all.
        var chips = CHIP_MULTIPLIER * Data.rewardAmount;
        if (TryPay(chips, AudioManager.Current.Sfx_BigWin))
            TrackHelper.TrackAdRewardedSoftCurrency(chips, CategoryKeys.DailyQuestDialog, RewardName.Chip);
    });

    private bool TryPay(int chips, AudioClip fanfare)
    {
        // Tested at the moment of payment, because the claim may have been made, or the day
        // renewed, between the click and the end of the video.
        if (!CanClaim)
            return false;

        Database.PlayerData.Chip += chips;
        // The claim has to be recorded before RefreshData, which reads it to swap the buttons for
        // the mark.
        Data.Claim();
        RefreshData();
        _claimedMark.ScaleTo(1, 0.35f).From(1.6f).SetEase(Ease.OutBack);
        ServiceLocator.Require<ParticleCanvas>().SpawnChipExplosion(WorldPosition);
        AudioManager.Current.PlaySfx(fanfare);
        return true;
    }
}
