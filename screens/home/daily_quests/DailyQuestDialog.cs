namespace Game.UI;

/// <summary>The day's quests. Opening it on a new day starts them again, and so do two coins or a video.</summary>
public sealed partial class DailyQuestDialog : Dialog
{
    public const int NEW_QUEST_COIN = 2;

    private const CategoryKeys Place = CategoryKeys.DailyQuestDialog;

    protected override void OnAwake()
    {
        btnNewQuestCoin.WhenClicked(NewQuestByCoin);
        btnNewQuestAds.WhenClicked(NewQuestByAds);
        DisableWhenHidden = true;
        this.RegisterService();
    }

    protected override void OnWillShow()
    {
        if (DailyQuestData.Data.QuestRefreshDate <= WallClock.Now.Date)
            DailyQuestData.Data.RenewData();
        RefreshRows();
    }

    protected override void OnDestroy() => DailyQuestData.Data.Save();

    private void NewQuestByCoin()
    {
        if (Database.PlayerData.Coin < NEW_QUEST_COIN)
        {
            ServiceLocator.Require<ShopDialog>().AskBuyMoreCoin();
            return;
        }

        Database.PlayerData.Coin -= NEW_QUEST_COIN;
        StartNewDay();
        TrackHelper.TrackExchange(Place, SinkTypeKeys.Coin, NEW_QUEST_COIN, SourceTypeKeys.Item, 1);
        TrackConversionRelatedHelper.TrackNewQuestByCoin();
    }

    private void NewQuestByAds() => General.OfferVideo(Place, () =>
    {
        StartNewDay();
        TrackHelper.TrackAdRewardedSoftCurrency(1, Place, RewardName.NewQuest);
        TrackMonetizationHelper.TrackWatchAdNewDailyQuest();
    });

    private void StartNewDay()
    {
        DailyQuestData.Data.RenewData();
        RefreshRows();

        // The buttons rest while the rows arrive, so that a double click does not buy the day twice.
        btnNewQuestCoin.Interactable = btnNewQuestAds.Interactable = false;
        DealRows().OnComplete(() => btnNewQuestCoin.Interactable = btnNewQuestAds.Interactable = true).Play();
    }

    private void RefreshRows() => questBoxes.ForEach(box => box.RefreshData());
}
