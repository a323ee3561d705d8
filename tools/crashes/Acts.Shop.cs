using System.Globalization;
using Sambrola.Services;

namespace Sambrola.Tools;

public static partial class Acts
{
    private static readonly ShopItem CoinPack = ShopItems.Coins[2];

    private static string CoinPackId => string.Format(CultureInfo.InvariantCulture, IAPIds.PREFIX, CoinPack.storeId);

    private static IEnumerable<Act> Shop() =>
    [
        new("shop.free_chips", InShop("chips", coins: 0), game =>
        {
            game.Click(game.BuyButtonOf(ShopItems.Chips[0]));
            game.WatchVideo();
            game.Run(1);
        }, _ => Saved<ShopSaveData>().FreeChipWatchCount > 0),
        new("shop.free_key", InShop("keys", coins: 0), game =>
        {
            game.Click(game.BuyButtonOf(ShopItems.Keys[0]));
            game.Run(1);
        }, _ => !Saved<ShopSaveData>().CanClaimKey()),
        Buy("shop.chips_for_coins", "chips", ShopItems.Chips[2]),
        Buy("shop.keys_for_coins", "keys", ShopItems.Keys[2]),
        Buy("shop.style_for_coins", "cards", ShopItems.CardStyles[3]),
        new("shop.coin_pack", InShop("coins", coins: 0), game =>
        {
            game.Click(game.BuyButtonOf(CoinPack));
            game.AnswerStore(buy: true);
            game.Run(1);
        }, StillUnfinished)
        {
            // Coins shown are owed: gone after the cut, they count as refused only if they were never shown, as where
            // the shop said that the purchase could not be kept, or if the store still owes them.
            Offered = _ => LocalStore.Current.Unfinished.Count > 0,
            Shown = _ => Database.PlayerData.Coin > 0,
        },

        // The launch after one that was cut between the store's charge and its delivery.
        new("shop.coin_pack_unfinished", seed =>
        {
            var game = HeadlessGame.Launch(coins: 0, seed: seed);
            LocalStore.Current.Unfinished = [CoinPackId];
            return game;
        }, RelaunchOnTheSameDisk, StillUnfinished)
        {
            IsLaunch = true,
            Offered = _ => LocalStore.Current.Unfinished.Count > 0,
        },
    ];

    private static Func<int, HeadlessGame> InShop(string tab, long coins) => seed =>
    {
        var game = HeadlessGame.Launch(chips: 0, coins: coins, seed: seed);
        game.OpenShop(tab);
        return game;
    };

    /// <remarks>The shop sells it again to a player who has the coins, and for a style, does not own it yet.</remarks>
    private static Act Buy(string name, string tab, ShopItem item) => new(name, InShop(tab, coins: 1_000), game =>
    {
        game.Click(game.BuyButtonOf(item));
        game.Run(1);
    })
    {
        Offered = _ => Database.PlayerData.Coin >= item.price
            && (item.cardStyleIndex < 0 || !Database.PlayerData.CardStyles[item.cardStyleIndex].owned),
    };

    /// <summary>A purchase whose id the store still holds is paid again; one that it has let go says nothing.</summary>
    private static bool? StillUnfinished(HeadlessGame game) => LocalStore.Current.Unfinished.Count > 0 ? false : null;
}
