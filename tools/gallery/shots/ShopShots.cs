/*
 * Walks through the shop in one game: the four tabs, a key bought, a key item that the coins do
 * not cover, and last a coin purchase left at the store's sheet. The order matters, as each step
 * starts from where the last one left the shop.
 */
namespace Sambrola.Tools;

/// <summary>The shop's four pages, its questions and its rewards.</summary>
public static class ShopShots
{
    public static void Take(Camera camera)
    {
        using var game = HeadlessGame.Launch(language: camera.Language);
        // Given before the shop opens, for the cards page to show on the third style.
        Database.PlayerData.CardStyles[2].shard = 16;
        game.OpenShop();
        foreach (var tab in new[] { "cards", "coins", "chips", "keys" })
        {
            game.ChooseShopTab(tab);
            game.Run(1);
            camera.Snap(game, $"shop-{tab}");
        }

        game.Click(game.BuyButtonOf(ShopItems.Keys[0]));
        game.Run(0.35);
        camera.Snap(game, "shop-received");
        game.Dismiss();
        game.Run(1.5);
        camera.Snap(game, "shop-key-claimed");

        game.Click(game.BuyButtonOf(ShopItems.Keys[^1]));
        game.WaitFor<ConfirmDialog>();
        camera.Snap(game, "shop-not-enough-coins");
        game.ClickText("yes");
        game.Run(0.5);
        game.Click(game.BuyButtonOf(ShopItems.Coins[2]));
        game.Run(0.5);
        camera.Snap(game, "shop-store-sheet");
    }
}
