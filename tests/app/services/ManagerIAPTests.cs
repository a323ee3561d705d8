/*
 * Exercises coin pack purchases from the request, through the purchase sheet, to the answer given
 * to the caller and the coins paid at a later launch. Two ways of paying are kept apart: a caller
 * that receives Success credits the coins itself, while a purchase still owed is credited by the
 * game. Tests therefore relaunch the app as if killed and compare both the coin balance and the
 * purchase count. Buy starts a request and returns the list its answers will land in.
 */
using Sambrola.Services;
using static Script.QeltServices.ManagerIAP;

namespace Sambrola.Tests;

public class ManagerIAPTests
{
    private static readonly CoinPack Small = CoinPack.All[0];
    private static readonly CoinPack Large = CoinPack.All[4];

    [Theory]
    [InlineData(Language.Vi, "₫")]
    [InlineData(Language.En, "$")]
    public void EveryPackHasAPriceAndACompleteSheetInTheGamesLanguage(Language language, string currency)
    {
        using var app = StartedApp.Ready();
        Localization.SetLanguage(language);
        foreach (var pack in CoinPack.All)
        {
            // Prices are looked up by the store id put into the prefix format, whereas buying
            // takes the pack's own product id.
            Assert.Contains(currency, GetProductPriceFromStore(string.Format(IAPIds.PREFIX, pack.StoreId)));
            Buy(pack.ProductId);
            // The sheet of the previous pack is never closed here, so finding a single one shows
            // that a new request replaces it.
            Assert.Single(app.All<PurchaseSheet>());
            Assert.All(app.Texts, Assert.NotEmpty);
        }
    }

    [Theory]
    [InlineData(true, false, BuyResponse.Success, 1)]
    [InlineData(false, false, BuyResponse.Cancel, 0)]
    [InlineData(true, true, BuyResponse.Failed, 0)]
    public void TheSheetGivesTheCallerOneAnswer(bool agree, bool declined, BuyResponse expected, int purchases)
    {
        using var app = StartedApp.Ready(() => LocalStore.Current.FailsPurchases = declined);
        var answers = Buy(Small.ProductId);
        var sheet = app.Find<PurchaseSheet>();
        // Directly after the request the buy button cannot be hit; the sheet needs a moment to
        // open, hence the 0.3 seconds before clicking.
        Assert.Null(app.PointOn(sheet.BuyButton));
        app.Run(0.3);
        // The position is read before the first click because the sheet may be gone by the second,
        // which must not produce another answer.
        var button = (agree ? sheet.BuyButton : sheet.CancelButton).WorldCenter;
        app.Click(button);
        app.Click(button);
        Assert.Equal([expected], answers);

        // Crediting is the caller's job, and nothing is left over to be paid a second time.
        app.Relaunch(killed: true);
        app.Run(1);
        Assert.Equal((0, purchases), (Database.PlayerData.Coin, Database.TrackingSaveData.PurchaseCount));
    }

    /// <summary>
    /// The three cases are a store asked before any frame has run, a store whose set-up failed, and
    /// a working store that does not know the id.
    /// </summary>
    [Theory]
    [InlineData(0, false, IAPIds.COIN_PACK_1_PRODUCT_ID)]
    [InlineData(5, true, IAPIds.COIN_PACK_1_PRODUCT_ID)]
    [InlineData(5, false, "unknown")]
    public void WhatTheStoreDoesNotOfferHasNoPriceAndFailsAtOnce(int frames, bool setUpFails, string id)
    {
        using var app = StartedApp.Starting(() => LocalStore.Current.FailsSetUp = setUpFails);
        app.Step(frames);

        Assert.Null(GetProductPriceFromStore(id));
        Assert.Equal([BuyResponse.Failed], Buy(id));
        Assert.Empty(app.All<PurchaseSheet>());
    }

    [Fact]
    public void APurchaseCutShortBeforeItsCoinsIsPaidOnceAtTheNextLaunch()
    {
        using var app = StartedApp.Ready();
        app.ExpectsExceptions = true;
        // The throwing callback stands for a game that dies after the payment but before
        // crediting, so the purchase stays owed.
        ServiceLocator.Require<ManagerIAP>().BuyProduct(Large.ProductId, _ => throw new InvalidOperationException());
        app.Run(0.3);
        app.Click(app.Find<PurchaseSheet>().BuyButton);

        // The first launch pays what is owed; the second must leave the balance at the same
        // amount, not double it.
        for (var launch = 0; launch < 2; launch++)
        {
            app.Relaunch(killed: true);
            app.Run(1);
            Assert.Equal(Large.Coins, Database.PlayerData.Coin);
        }
    }

    /// <summary>The store keeps the purchase as owed, in a commit of its own, before the game delivers it.</summary>
    [Theory]
    [InlineData("preferences.json", BuyResponse.NotKept, 0)]
    [InlineData("TrackingSaveData.dat", BuyResponse.Success, 1)]
    public void APurchaseThatCannotBeKeptIsRefusedAndOneWhoseCoinsCannotBeIsPaidOnceLater(
        string blocked, BuyResponse answer, int purchases)
    {
        using var app = StartedApp.Ready();
        app.ExpectsExceptions = true;
        // A directory sitting at the file's ".tmp" path makes saving that file fail. Blocking the
        // preferences stops the purchase from being recorded as owed, so it is refused; blocking
        // the tracking data only stops the result from being saved.
        var obstacle = Directory.CreateDirectory(DataFolder.Current.PathOf(blocked) + ".tmp");
        var answers = Buy(Large.ProductId);
        app.Run(0.3);
        app.Click(app.Find<PurchaseSheet>().BuyButton);
        Assert.Equal([answer], answers);
        Assert.NotNull(DataFolder.Current.Trouble);

        // The launch after a kill sets the folder aside, and delivers what is owed; the one after it, nothing more.
        for (var launch = 0; launch < 2; launch++)
        {
            app.Relaunch(killed: true);
            app.Run(1);
            Assert.Equal(
                (Large.Coins * purchases, purchases),
                (Database.PlayerData.Coin, Database.TrackingSaveData.PurchaseCount));
        }

        Assert.False(Directory.Exists(obstacle.FullName));
    }

    [Fact]
    public void SuccessGoesOnlyToTheCallerThatAskedForTheProduct()
    {
        using var app = StartedApp.Ready();
        var replaced = Buy(Large.ProductId);
        var answers = Buy(Small.ProductId);
        // Puts the large pack among the owed purchases while the sheet for the small one is open.
        // Its coins are credited by the game, and neither waiting list hears of it.
        LocalStore.Current.Unfinished = [Large.ProductId];
        LocalStore.Current.RestorePurchases(_ => { });
        Assert.Empty(answers);
        Assert.Equal(Large.Coins, Database.PlayerData.Coin);

        app.Run(0.3);
        app.Click(app.Find<PurchaseSheet>().BuyButton);
        Assert.Equal([BuyResponse.Success], answers);
        // The caller whose request was replaced gets no answer at all, not even Cancel.
        Assert.Empty(replaced);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void APurchaseInADamagedPreferencesFileIsPaidIfItCanBeReadAndTheFileIsKeptAside(bool cutAfterIt, int paid)
    {
        var whole = "{\"store_unfinished_purchases\":\"" + Large.ProductId + "\",\"other\":\"value\"}";
        // Dropping ten characters ends the text inside the second key, after the complete product
        // id, so the purchase can still be read. The other case puts a broken escape where the id
        // was, so there is nothing to pay.
        var content = cutAfterIt ? whole[..^10] : whole.Replace(Large.ProductId, "\\u12");
        // The damaged file has to exist before start-up, since that is when it is read and set
        // aside.
        using var app = StartedApp.Ready(() => File.WriteAllText(DataFolder.Current.PathOf("preferences.json"), content));
        app.Run(1);

        Assert.Equal((paid * Large.Coins, paid), (Database.PlayerData.Coin, Database.TrackingSaveData.PurchaseCount));
        var keptAside = Assert.Single(Directory.GetFiles(app.DataRoot, "preferences.json.*.unreadable"));
        Assert.Equal(content, File.ReadAllText(keptAside));
        Assert.Single(app.Logged, entry => entry.Message.StartsWith("preferences.json is unreadable", StringComparison.Ordinal));
        Assert.Empty(LocalStore.Current.Unfinished);
    }

    /// <summary>
    /// The returned list is live: it is empty while the sheet waits and grows when the callback
    /// runs, so it can be checked again later.
    /// </summary>
    private static List<BuyResponse> Buy(string productId)
    {
        List<BuyResponse> answers = [];
        ServiceLocator.Require<ManagerIAP>().BuyProduct(productId, answers.Add);
        return answers;
    }
}
