/*
 * Counts the user's lost chip matches through MatchBook and offers a gift once enough have
 * gathered. The count is kept in its own save data, so it outlasts the dialog. Taking the gift and
 * hiding the dialog both set it back to 0, and the size of the gift follows the betting index.
 */
namespace Game.UI;

/// <summary>Consoles every third lost chip match with a gift: for a video, or doubled and at once for a VIP.</summary>
public sealed partial class GiftEncourage : RewardDialog
{
    public const int VIP_MULTIPLIER = 2;

    private const CategoryKeys Here = CategoryKeys.GiftEncourageDialog;

    private Action? _stopCounting;
    private readonly SaveData _saveData = Savable.Loaded<SaveData>();
    private int _bettingIndex;

    private int AdReward => Constant.BETTING_LUCKY_CHIPS[_bettingIndex];
    private int VipReward => VIP_MULTIPLIER * AdReward;

    /// <summary>Whether the gift is due. The losses that earned it are used up once it is taken or turned down.</summary>
    public bool CanShow() => _saveData.LoseCount >= SaveData.MAX_LOSE_COUNT;

    public void SetBettingIndex(int index)
    {
        // Must be a valid place in BETTING_LUCKY_CHIPS, since both rewards look it up there.
        _bettingIndex = index;
        adRewardLbl.Text = Money.Format(AdReward);
        vipRewardLbl.Text = Money.Format(VipReward);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        SetBettingIndex(0);
        BindChoice(vipBtn, OnVipBtnClicked);
        BindChoice(watchAdBtn, () => OfferForVideo(AdReward, watchAdBtn, Here));
        BindChoice(_closeBtn, Hide);
        _stopCounting = MatchBook.Keep<GameOverEventArgs>(OnGameOver);
        this.RegisterService();
    }

    protected override void OnDestroy() => _stopCounting?.Invoke();

    protected override void OnTaken() => UseUpLosses();

    protected override void OnHide() => UseUpLosses();

    private void UseUpLosses()
    {
        // A taken gift gets here from OnTaken and again when the dialog hides; the second time
        // there is nothing left to save.
        if (_saveData.LoseCount == 0)
            return;

        _saveData.LoseCount = 0;
        _saveData.Save();
    }

    private void OnGameOver(GameOverEventArgs ev)
    {
        // Only a first place counts as won, so second place adds a loss here although the
        // statistics call it a win. Score matches never count.
        var won = ev.state.PlayerStates[Config.DEFAULT_USER_INDEX].Ranking.IsFirstPlace();
        if (won || ev.state.PointMode == PointMode.Score)
            return;

        _saveData.LoseCount++;
        _saveData.Save();
    }

    private void OnVipBtnClicked()
    {
        // Without VIP the click only opens the VIP dialog: nothing is paid, and the losses are not
        // used up here.
        if (!VipData.Data.VipActivated)
        {
            ServiceLocator.Require<VipDialog>().Show();
            return;
        }

        Bravo(VipReward, vipBtn.WorldPosition, AudioManager.Current.Sfx_BigWin);
        TrackHelper.TrackAdRewardedSoftCurrency(VipReward, Here, RewardName.Chip);
    }
}
