using Qelt;

namespace Script.Shop;

public abstract partial class ShopPageEntry
{
    /// <summary>The entry's page, as analytics knows it.</summary>
    protected CategoryKeys Place => data.itemType.ToCategory();

    protected static void Track(IAnalyticsEvent ev) => ServiceLocator.GetService<ManagerFirebase>()?.Track(ev);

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
        Track(new BundleTrackReward(Place, ResultKeys.Reward.Claimed, data.itemType.ToRewardName()));
    }

    protected void TrackSpent(SinkTypeKeys sink, long value, string id) =>
        Track(new BundleTrackSoftCurrency(Place, ResultKeys.SoftCurrency.Done, sink, SourceTypeKeys.Null, value, id));

    private void TrackExchange(SinkTypeKeys sink, long spent)
    {
        var id = ManagerFirebase.GenerateRandomTrackId();
        TrackSpent(sink, spent, id);
        var source = data.itemType.ToSourceTypeKeys();
        Track(new BundleTrackSoftCurrency(
            Place, ResultKeys.SoftCurrency.Done, SinkTypeKeys.Null, source, data.TotalValue, id));
    }
}
