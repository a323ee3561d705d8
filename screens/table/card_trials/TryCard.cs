namespace Game.UI;

/// <summary>Trials of card styles that the player does not own. Each lasts a few matches and earns a shard.</summary>
public static class TryCard
{
    /// <summary>The deal that takes the last turn ends the trial, so there is one more turn than matches.</summary>
    private const int Turns = Constant.CARD_STYLE_TRY_TIME + 1;

    public static bool HasTryCardAvailable => Database.PlayerData.GetOneAvailableToBuyCardStyle() is not null;

    /// <summary>Starts a trial of the first style that is not owned, if there is one.</summary>
    public static void BeginToTry(CategoryKeys category) =>
        BeginToTry(Database.PlayerData.GetOneAvailableToBuyCardStyle(), category);

    /// <summary>Starts a trial, after the video that the caller has shown, and puts the style on the table.</summary>
    public static void BeginToTry(CardStyleSaveData? cardStyle, CategoryKeys category)
    {
        if (cardStyle is null)
            return;

        cardStyle.tryTime = Turns;
        cardStyle.AddShard();
        Database.PlayerData.Save();
        Select(cardStyle.styleIndex);
        Database.SettingSaveData.Save();

        ServiceLocator.Require<ConfirmDialog>().SetOk(MessageFor(cardStyle)).Show();
        Track(category);
    }

    /// <summary>Takes a turn from each chosen style that is on trial. Call it before every deal.</summary>
    public static void CheckTryCardExpired()
    {
        var (player, settings) = (Database.PlayerData, Database.SettingSaveData);
        int[] chosen = [settings.FrontCardStyleIndex, settings.BackCardStyleIndex];
        foreach (var index in chosen.Distinct())
        {
            if (player.FindCardStyle(index) is { tryTime: > 0 } style && --style.tryTime == 0)
                Select(0);
        }

        player.Save();
        settings.Save();
    }

    private static void Select(int styleIndex)
    {
        Database.SettingSaveData.FrontCardStyleIndex = styleIndex;
        Database.SettingSaveData.BackCardStyleIndex = styleIndex;
    }

    private static string MessageFor(CardStyleSaveData style)
    {
        if (!style.owned)
            return Localization.Format("received_try_card", Constant.CARD_STYLE_TRY_TIME);

        var item = ServiceLocator.Require<CardStylesManager>().GetShopItemData(style.styleIndex);
        return Localization.GetLocalizeString($"received_card_{item.storeId}");
    }

    private static void Track(CategoryKeys category)
    {
        var id = ManagerFirebase.GenerateRandomTrackId();
        TrackHelper.TrackReward(category, RewardName.TryCard);
        Tracker.Send(new BundleTrackItem(category, ResultKeys.Item.Rewarded, SinkTypeKeys.RewardedAd,
            SourceTypeKeys.CardStyle, RewardName.TryCard.ToTrackingString(), 1, id));
        TrackMonetizationHelper.TrackWatchAdCardStyleCount(category);
    }
}
