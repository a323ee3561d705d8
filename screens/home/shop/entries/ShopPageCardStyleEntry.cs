/*
 * Offers two ways to own a style. With coins, the base class takes the price and calls AddValues,
 * which marks the style as owned. With videos, EarnShard passes the record to TryCard and then
 * checks whether the style has become owned. Both work on the player's saved record, from which
 * Refresh redraws the tile.
 */
namespace Script.Shop;

/// <summary>A card style: bought with coins, or earned shard by shard with videos.</summary>
public sealed partial class ShopPageCardStyleEntry : ShopPageEntry
{
    /// <summary>
    /// Looked up at each use and dependent on data, so it works only after Init.
    /// </summary>
    private CardStyleSaveData SaveData => Player.FindCardStyle(data.cardStyleIndex)
        ?? throw new InvalidOperationException($"The player has no record of the card style {data.storeId}.");

    public override void Init(ShopItem item)
    {
        // Comes first, because it sets the data that Refresh reads below.
        base.Init(item);
        _frontCard.Sprite = Constant.LoadFrontCardPreview(item.cardStyleIndex);
        foreach (var back in _backCards)
            back.Sprite = Constant.LoadBackCardsSprite(item.cardStyleIndex);
        _buyBtn.Text = $"{item.price}";
        Refresh();
    }

    protected override void OnCreate()
    {
        _buyBtn.WhenClicked(OnBuyBtnPressed);
        _watchAdsBtn.WhenClicked(() => General.OfferVideo(Place, EarnShard));
    }

    protected override void Refresh()
    {
        var style = SaveData;
        _watchAdsBtn.Text = $"{style.shard}/{data.amountAdToWatch}";
        // The cast keeps the fraction: 3 shards of 12 fill a quarter of the bar, where
        // whole-number division would give 0.
        _shardBar.Value = (float)style.shard / data.amountAdToWatch;
        claimedBtn.Active = _ownedNote.Active = style.owned;
        _buyBtn.Active = _watchAdsBtn.Active = _shardBar.Active = !style.owned;
    }

    protected override void AddValues()
    {
        // Runs inside the same InOneWrite that takes the coins.
        SaveData.owned = true;
        Refresh();
    }

    protected override void TrackSoftCurrency()
    {
        var id = ManagerFirebase.GenerateRandomTrackId();
        TrackHelper.TrackSpent(Place, SinkTypeKeys.Coin, 1, id);
        TrackStyle(ResultKeys.Item.BuyDone, SinkTypeKeys.Null, id);
    }

    private void EarnShard()
    {
        TryCard.BeginToTry(SaveData, Place);
        Refresh();
        // A video that leaves the style unowned only updates the tile; the success dialog and the
        // reports below wait for ownership.
        if (!SaveData.owned)
            return;

        ShowBuySuccessDialog();
        TrackStyle(ResultKeys.Item.Rewarded, SinkTypeKeys.RewardedAd, ManagerFirebase.GenerateRandomTrackId());
        TrackMonetizationHelper.TrackWatchAdCardStyleCount(Place);
    }

    private void TrackStyle(ResultKeys.Item result, SinkTypeKeys sink, string id) =>
        Tracker.Send(new BundleTrackItem(Place, result, sink, SourceTypeKeys.CardStyle, data.storeId, 1, id));
}
