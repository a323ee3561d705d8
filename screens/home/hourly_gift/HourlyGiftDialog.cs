/*
 * Runs the gift ladder on one number, the gift index, which is read from the saved record each
 * time the dialog shows. ClaimReward takes the step at that index, directly if it is free and
 * otherwise after a video, and Give records the claim, pays, and restarts the countdown. When the
 * countdown runs out it sets the index back to 0. UpdateView derives the buttons, the hint and the
 * navis from the index, so it has to follow each change.
 */
using static Game.UI.HourlyGiftItem.ItemClaimType;

namespace Game.UI;

/// <summary>A ladder of chip gifts: one free, four for a video each. It renews three hours after a claim.</summary>
public sealed partial class HourlyGiftDialog : Dialog
{
    public static readonly IReadOnlyList<HourlyGiftItem> ITEMS =
    [
        new("sprite/UI_chips-1", 1000, Free),
        new("sprite/UI_chips-3", 5000, Rewarded),
        new("sprite/UI_chips-5", 10000, Rewarded),
        new("sprite/UI_chips-6", 15000, Rewarded),
        new("sprite/UI_chips-6", 30000, Rewarded),
    ];

    /// <summary>
    /// The number of steps claimed, and so the position of the next: 0 offers the free 1,000, 1 the
    /// 5,000 for a video, and 5 lies past the end and offers nothing.
    /// </summary>
    private int _giftIndex;

    public DateTime NextGiftDateTime => Record.NextGiftDateTime;
    public bool IsCounting => _giftIndex > 0;

    private static HourlyGiftManager.SaveData Record => HourlyGiftManager.SavedData;

    /// <summary>The step that can be claimed; none at the top of the ladder.</summary>
    private HourlyGiftItem? Offered => ITEMS.ElementAtOrDefault(_giftIndex);

    public void ClaimReward()
    {
        // The gift is fixed here, before any video, and the callback pays this same one.
        if (Offered is not { } gift)
            return;
        if (gift.ClaimType == Free)
            Give(gift);
        else
            General.OfferVideo(CategoryKeys.HourlyGiftDialog, () => Give(gift));
    }

    protected override void OnAwake()
    {
        foreach (var (navi, item) in _navis.Zip(ITEMS))
            navi.SetText(Money.Format(item.Amount));
        _freeLbl.Text = $"<color=white>FREE</color>\n{ITEMS[0].Amount}";
        DisableWhenHidden = true;
        _freeButton.WhenClicked(ClaimReward);
        _rewardedButton.WhenClicked(ClaimReward);
        this.RegisterService();
    }

    /// <summary>
    /// Hidden until OnShow has read the record, so that the opening does not show the buttons of an
    /// earlier state.
    /// </summary>
    protected override void OnWillShow() => _countDownBox.Active = _freeButton.Active = _rewardedButton.Active = false;

    protected override void OnShow()
    {
        _giftIndex = Record.ReceivedGiftIndex;
        // A window that ran out while the dialog was closed is noticed by this countdown, which
        // then offers the free step again.
        if (IsCounting)
            RestartCountDown();
        UpdateView();
        TrackHelper.TrackOpen(CategoryKeys.HourlyGiftDialog);
    }

    protected override void OnHide() => _countDown?.Stop();

    protected override void OnDestroy() => Record.Save();

    private void Give(HourlyGiftItem gift)
    {
        // Raised first, then stored, so the record holds the claims including this one: the free
        // gift turns 0 into 1.
        Record.ReceivedGiftIndex = ++_giftIndex;
        // A video step moves the end of the window too, so the wait runs from the latest claim.
        Record.NextGiftDateTime = WallClock.Now + HourlyGiftManager.TIME_STAMP;
        Record.Save();
        Database.PlayerData.Chip += gift.Amount;

        AudioManager.Current.PlaySfx(AudioManager.Current.Sfx_SmallWin);
        ServiceLocator.Require<ParticleCanvas>().SpawnChipExplosion(_rewardedButton.WorldPosition);
        // The first claim has no countdown running yet; on later ones the old routine is stopped
        // first, so two never run together.
        RestartCountDown();
        TrackHelper.TrackAdRewardedSoftCurrency(gift.Amount, CategoryKeys.HourlyGiftDialog, RewardName.Chip);
        UpdateView();
        PopRewardedButton();
    }

    private void UpdateView()
    {
        _countDownBox.Active = IsCounting;
        _freeButton.Active = Offered?.ClaimType == Free;
        _rewardedButton.Active = Offered?.ClaimType == Rewarded;
        _rewardedLbl.Text = $"{Offered?.Amount}";
        _hint.SetKey(Offered is null ? "hourly_gift_done" : "hourly_gift_hint");
        // At the top of the ladder the index is 5 but the last step is 4, so the selection stays
        // there while all five show as claimed.
        foreach (var (step, navi) in _navis.Index())
            (navi.IsSelected, navi.IsClaimed) = (step == Math.Min(_giftIndex, ITEMS.Count - 1), step < _giftIndex);
    }
}
