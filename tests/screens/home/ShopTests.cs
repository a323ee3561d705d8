/*
 * Plays the shop through a headless game: a test launches one, clicks buy, video or answer
 * buttons, then compares texts, saved player data and recorded analytics. Most tests start from
 * Shopping, which opens a tab first and begins recording afterwards. Where a payment or reward has
 * to be on disk, the game is relaunched with killed: true before the balance is read again, so a
 * change held only in memory fails the test.
 */
using Sambrola.Services;

namespace Sambrola.Tests;

public sealed class ShopTests
{
    private static readonly ShopItem Pirate = ShopItems.CardStyles[3];
    private static readonly ShopItem FreeChips = ShopItems.Chips[0];
    private static readonly ShopItem FreeKey = ShopItems.Keys[0];

    /// <summary>
    /// Reads Database again on each access, so a comparison made after a relaunch sees the reloaded
    /// balances, not those from before it.
    /// </summary>
    private static (long Coins, long Chips, long Keys) Wallet =>
        (Database.PlayerData.Coin, Database.PlayerData.Chip, Database.PlayerData.Key);

    /// <summary>
    /// The record is found by the style's own cardStyleIndex, not by its position 3 in the shop
    /// list. It must be the live object, because a test sets its shard count through this property.
    /// </summary>
    private static CardStyleSaveData PirateRecord => Database.PlayerData.CardStyles[Pirate.cardStyleIndex];

    [Theory]
    [InlineData("chips", "chip", 50, 55_000, 0, "received_money_with_amount", "55K")]
    [InlineData("keys", "key", 40, 0, 24, "received_key_with_amount", "24")]
    public void APackCostsItsPriceOnceAndPaysItsBonus(
        string tab, string goods, int price, int chips, int keys, string message, string amount)
    {
        // Coins for two packs expose a double charge: starting from 100 at a price of 50, a
        // double-click that bought twice would leave 0 instead of 50.
        using var game = Shopping(tab, coins: 2 * price, out var tracked);
        // A row fills either chips or keys and leaves the other at 0. The filled one picks the
        // list, and the sum of both is the amount expected in analytics.
        var pack = (chips > 0 ? ShopItems.Chips : ShopItems.Keys)[2];

        game.DoubleClick(game.BuyButtonOf(pack));

        Assert.Contains(Localization.Format(message, amount), game.Texts);
        Assert.Equal((price, chips, keys), Wallet);
        Assert.Equal(["track_soft_currency", "track_soft_currency", $"conversion_buy_{goods}_by_coin"], Names(tracked));
        Assert.Equal([$"{price}", $"{chips + keys}"], Values(tracked));

        // The last coins are enough.
        game.Dismiss();
        // The balance now equals the price, so buying has to work at equality. For the chips row
        // this ends at 0 coins and 110,000 chips.
        game.Click(game.BuyButtonOf(pack));
        game.Relaunch(killed: true);
        Assert.Equal((0, 2 * chips, 2 * keys), Wallet);
    }

    [Theory]
    [InlineData("no", "cards")]
    [InlineData("yes", "coins")]
    public void OneCoinShortBuysNothingAndOffersTheCoins(string answer, string page)
    {
        // One below the price is the highest balance that must still be refused.
        using var game = Shopping("cards", coins: Pirate.price - 1, out var tracked);

        game.Click(game.BuyButtonOf(Pirate));
        game.WaitFor<ConfirmDialog>();
        Assert.Contains(Text("info_dialog_not_enough_coin"), game.Texts);
        game.ClickText(answer);

        // Both answers end in the shop; only the hint tells whether it stayed on the cards or
        // moved to the coins.
        game.WaitFor<ShopDialog>();
        Assert.Contains(Text($"shop_hint_{page}"), game.Texts);
        Assert.Equal((Pirate.price - 1, false), (Wallet.Coins, PirateRecord.owned));
        Assert.Equal([TrackConversionHelper.NOT_ENOUGH_COIN_DIALOG], Names(tracked));
    }

    [Fact]
    public void TheChipQuestionOpensTheShopOnItsChipsAndTheBannerWaitsOutside()
    {
        using var game = HeadlessGame.Launch(chips: 4_999);
        // Waits until a banner exists, since otherwise the empty check further down would pass
        // without the shop having hidden anything.
        game.RunUntil(() => game.All<BannerAdView>().Any());

        game.ClickMode(PointMode.Casino);
        game.WaitFor<ConfirmDialog>();
        game.ClickText("yes");
        game.WaitFor<ShopDialog>();
        game.Run(0.5);

        Assert.Equal(ShopItems.Chips, game.All<ShopPageEntry>().Select(entry => entry.data));
        Assert.Empty(game.All<BannerAdView>());
        game.Dismiss();
        Assert.Single(game.All<BannerAdView>());
    }

    [Fact]
    public void AStyleIsSavedWithItsPayment()
    {
        using var game = Shopping("cards", coins: 2 * Pirate.price, out var tracked);

        // There is money for a second purchase, so the remaining price proves that the second
        // click was not charged.
        game.DoubleClick(game.BuyButtonOf(Pirate));

        Assert.Contains(Text("received_card_pirate"), game.Texts);
        Assert.Empty(game.All<TextButton>(game.EntryOf(Pirate)));
        Assert.Equal(["track_soft_currency", "track_item"], Names(tracked));
        game.Relaunch(killed: true);
        Assert.Equal((Pirate.price, true), (Wallet.Coins, PirateRecord.owned));
    }

    [Fact]
    public void OnlyWholeVideosEarnShardsAndTheLastOneGivesTheStyle()
    {
        using var game = Shopping("coins", coins: 0, out _);
        // Set while the coins tab is showing, before the cards tab is chosen, so that page starts
        // from 23 of the 25 shards.
        PirateRecord.shard = 23;
        game.ChooseShopTab("cards");
        var video = game.VideoButtonOf(Pirate);

        game.Click(video);
        game.WatchVideo(toTheEnd: false);
        Assert.Equal("23/25", video.Text);

        // Two clicks may lead to one video and one shard only: 23 becomes 24, not 25, which would
        // already give the style.
        game.DoubleClick(video);
        game.WatchVideo();
        Assert.Equal(("24/25", false), (video.Text, PirateRecord.owned));
        // The style is the selected card front at 24 shards, although it is not owned yet.
        Assert.Equal(Pirate.cardStyleIndex, Database.SettingSaveData.FrontCardStyleIndex);
        game.Dismiss();

        game.Click(video);
        game.WatchVideo();
        Assert.Contains(Text("received_card_pirate"), game.Texts);
        Assert.False(video.IsVisible);
        game.Relaunch(killed: true);
        Assert.True(PirateRecord.owned);
    }

    [Fact]
    public void ACoinPackThatCannotBeSavedSaysThatNothingWasBoughtOrCharged()
    {
        using var game = Shopping("coins", coins: 0, out _);
        // Swapped in after the shop has opened, so the failing write belongs to the purchase and
        // not to the launch.
        DataFolder.Current.Disk = new FailingDisk(failAt: 1, fills: true);

        game.Click(game.BuyButtonOf(ShopItems.Coins[2]));
        game.AnswerStore(buy: true);

        game.WaitFor<ConfirmDialog>();
        Assert.Contains(Text("iap_not_kept_content"), game.Texts);
        Assert.Contains([Text("notice_saves_disk_full")], game.Notices);
        // Coins and purchase count must both stay at 0, or the message that nothing was bought
        // would be untrue.
        Assert.Equal((0, 0), (Wallet.Coins, Database.TrackingSaveData.PurchaseCount));
        game.ClickText("ok");
        game.WaitFor<ShopDialog>();
    }

    [Theory]
    [InlineData(true, false, 600, ResultKeys.IAP.BuyDone)]
    [InlineData(false, false, 0, ResultKeys.IAP.BuyCancel)]
    [InlineData(true, true, 0, ResultKeys.IAP.BuyError)]
    public void OnlyAStorePurchaseThatSucceedsPaysAndConverts(bool buy, bool declined, int coins, ResultKeys.IAP result)
    {
        using var game = Shopping("coins", coins: 0, out var tracked);
        LocalStore.Current.FailsPurchases = declined;

        game.DoubleClick(game.BuyButtonOf(ShopItems.Coins[2]));
        game.AnswerStore(buy);

        // Conversions are expected only in the paying row; a cancelled or declined purchase ends
        // after its two track_iap entries.
        string[] conversions = coins > 0 ? ["conversion_1_purchase", "conversion_buy_coin_by_money"] : [];
        Assert.Equal(["track_iap", "track_iap", .. conversions], Names(tracked));
        // The values are the same in all three rows, even where no coins are paid. The outcome
        // shows in the result parameter checked next.
        Assert.Equal(["1", "600"], Values(tracked));
        Assert.All(tracked[..2], entry => Assert.Contains(result.ToTrackingString(), entry.Parameters.Values));
        Assert.IsType(coins > 0 ? typeof(ConfirmDialog) : typeof(ShopDialog), Dialog.TopMost);
        game.Relaunch(killed: true);
        // Gives a late or repeated payment a second to appear after the relaunch before the
        // balance is compared.
        game.Run(1);
        Assert.Equal(coins, Wallet.Coins);
    }

    [Fact]
    public void WithoutTheStoreNoCoinPackHasAButton()
    {
        // The failure is set in prepare, so it is in place when the game starts rather than after
        // the store has been set up.
        using var game = HeadlessGame.Launch(prepare: () => LocalStore.Current.FailsSetUp = true);

        Assert.Empty(game.All<TextButton>(game.OpenShop("coins")));
    }

    [Fact]
    public void BonusesReadAsRoundPercentagesAndPlainPacksHaveNone()
    {
        using var game = Shopping("coins", coins: 0, out _);

        // The whole list is compared, so a pack without a bonus that showed a percentage would add
        // an entry and fail. In the 2K pack, the extra 1K is the 50%.
        Assert.Equal(["10%", "20%", "30%", "50%"], game.Texts.Where(text => text.EndsWith('%')));
        Assert.Contains("100", game.Texts);
        Assert.Contains("2K<color=#7F019A>+1K</color>", game.Texts);
    }

    [Fact]
    public void FreeChipsComeThreeTimesADayForWholeVideos()
    {
        using var game = Shopping("chips", coins: 0, out _);
        var claim = game.BuyButtonOf(FreeChips);
        game.Click(claim);
        game.WatchVideo(toTheEnd: false);
        Assert.Equal(0, Wallet.Chips);

        for (var claims = 1; claims <= 3; claims++)
        {
            // The second click must not use up another claim, so the counter rises by exactly one
            // per round.
            game.DoubleClick(claim);
            game.WatchVideo();
            game.Dismiss();
            Assert.Contains($"{claims}/3", game.Texts);
        }

        Assert.False(claim.Interactable);
        game.Relaunch(killed: true);
        game.ReachHome();
        game.OpenShop("chips");
        // Three claims of 5,000 make 15,000. The button must still be disabled after the kill,
        // which shows that the day's count was saved too.
        Assert.Equal((15_000, false), (Wallet.Chips, game.BuyButtonOf(FreeChips).Interactable));

        game.Dismiss();
        game.Skip(TimeSpan.FromDays(1));
        game.OpenShop("chips");
        Assert.Contains("0/3", game.Texts);
        Assert.True(game.BuyButtonOf(FreeChips).Interactable);
    }

    [Fact]
    public void TheFreeKeyComesOnceADayAndItsBadgeSaysWhen()
    {
        using var game = HeadlessGame.Launch();
        for (var day = 1; day <= 2; day++)
        {
            Assert.True(game.Find<ShopNotificationIcon>().IsLit);
            game.OpenShop("keys");
            game.DoubleClick(game.BuyButtonOf(FreeKey));
            game.Dismiss();
            Assert.False(game.Find<ShopNotificationIcon>().IsLit);

            game.Relaunch(killed: true);
            game.ReachHome();
            game.OpenShop("keys");
            // Tries to claim again on the same day after a kill. The balance must equal the day
            // number, 1 and then 2, so this click has to give nothing.
            game.Click(game.BuyButtonOf(FreeKey));
            Assert.Equal(day, Wallet.Keys);

            game.Skip(TimeSpan.FromDays(1));
            game.Relaunch();
            game.ReachHome();
        }
    }

    /// <summary>The shop open on a tab, for a player who has only coins; and what is tracked from here on.</summary>
    private static HeadlessGame Shopping(string tab, int coins, out List<JournalEntry> tracked)
    {
        var game = HeadlessGame.Launch(chips: 0, coins, language: Language.En);
        game.OpenShop(tab);
        // Starts after the tab is open, which keeps the events of launch and opening out of the
        // list. The caller's later actions add to this same list.
        tracked = game.RecordAnalytics();
        return game;
    }

    private static string Text(string key) => Localization.GetLocalizeString(key);

    private static string[] Names(List<JournalEntry> tracked) => [.. tracked.Select(entry => entry.Name)];

    /// <summary>
    /// Takes the first two entries, as conversions may follow them. With fewer than two recorded,
    /// the slice throws and the test fails.
    /// </summary>
    private static string[] Values(List<JournalEntry> tracked) =>
        [.. tracked[..2].Select(entry => $"{entry.Parameters[TrackingParamsKey.VALUE]}")];
}
