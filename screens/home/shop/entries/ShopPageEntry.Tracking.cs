namespace Script.Shop;

public abstract partial class ShopPageEntry
{
    /// <summary>The entry's page, as analytics knows it.</summary>
    protected CategoryKeys Place => data.itemType.ToCategory();

    /// <summary>Reports a purchase with coins.</summary>
    protected virtual void TrackSoftCurrency()
    {
        TrackExchange(SinkTypeKeys.Coin, data.price);
        TrackMonetizationHelper.TrackPurchase(data.itemType);
    }

    /// <summary>Reports a free claim.</summary>
    protected void TrackRewarded()
    {
        TrackExchange(SinkTypeKeys.RewardedAd, 1);
        TrackHelper.TrackReward(Place, data.itemType.ToRewardName());
    }

    private void TrackExchange(SinkTypeKeys sink, long spent) =>
        TrackHelper.TrackExchange(Place, sink, spent, data.itemType.ToSourceTypeKeys(), data.TotalValue);
}
