/*
 * Pays out a chip gift at once, or a larger one after a rewarded video. OnAwake fills in the
 * amounts and binds the buttons; both reward paths end in ReceiveReward, which pays and then
 * tracks.
 */
namespace Game.UI;

/// <summary>Greets a returning player with a gift of chips, which a video triples.</summary>
public sealed partial class WelcomeBack : RewardDialog
{
    public const int Reward = 10_000;
    public const int AdRewardFactor = 3;

    /// <summary>
    /// 10,000 * 3 = 30,000. Label, payout and tracking share this value, so they agree when either
    /// factor changes.
    /// </summary>
    private const int AdReward = Reward * AdRewardFactor;
    private const CategoryKeys Here = CategoryKeys.WelcomeBackDialog;

    protected override void OnAwake()
    {
        base.OnAwake();
        freeBtnLbl.Text = Money.Format(Reward);
        watchAdBtnLbl.Text = Money.Format(AdReward);
        adFactorLbl.Text = $"X{AdRewardFactor}";
        BindChoice(freeBtn, OnFreeBtnClicked);
        BindChoice(watchAdBtn, OnWatchAdBtnClicked);
        BindChoice(_closeBtn, Hide);
        this.RegisterService();
    }

    protected override void OnShow() => TrackHelper.TrackOpen(Here);

    private void OnFreeBtnClicked() => ReceiveReward(watchAd: false, freeBtn.WorldPosition);

    private void OnWatchAdBtnClicked()
    {
        // Must come before the video, so that the free gift can't be claimed while the result is
        // pending. Only a video that earned nothing turns the buttons on again.
        DeactivateButtons();
        ServiceLocator.Require<ManagerAdmob>().ShowVideoReward(Here, earned =>
        {
            if (earned)
                ReceiveReward(watchAd: true, watchAdBtn.WorldPosition);
            else
                ReactivateButtons();
        });
    }

    private void ReceiveReward(bool watchAd, Vector2 position)
    {
        Bravo(watchAd ? AdReward : Reward, position, AudioManager.Current.Sfx_SmallWin);
        if (watchAd)
            TrackHelper.TrackAdRewardedSoftCurrency(AdReward, Here, RewardName.Chip);
        else
            TrackHelper.TrackAddSoftCurrency(Reward, Here, SinkTypeKeys.Null, SourceTypeKeys.Chip);
    }
}
