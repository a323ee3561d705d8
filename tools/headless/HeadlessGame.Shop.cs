using Sambrola.Services;

namespace Sambrola.Tools;

public sealed partial class HeadlessGame
{
    /// <summary>Opens the shop from the home screen, and turns to a tab: "cards", "coins", "chips" or "keys".</summary>
    public ShopDialog OpenShop(string tab = "cards")
    {
        ClickText("home_shop");
        var shop = WaitFor<ShopDialog>();
        ChooseShopTab(tab);
        return shop;
    }

    public void ChooseShopTab(string tab)
    {
        ClickText($"shop_tab_{tab}");
        Run(0.5);
    }

    public ShopPageEntry EntryOf(ShopItem item) => Find<ShopPageEntry>(entry => entry.data == item);

    /// <summary>The button that buys or claims an item.</summary>
    public TextButton BuyButtonOf(ShopItem item) => All<TextButton>(EntryOf(item)).Last();

    /// <summary>The button that earns a shard of a card style.</summary>
    public TextButton VideoButtonOf(ShopItem item) => All<TextButton>(EntryOf(item)).First();

    /// <summary>Buys or cancels on the store's sheet, and lets the waiting dialog fade.</summary>
    public void AnswerStore(bool buy)
    {
        RunUntil(() => All<PurchaseSheet>().Any(), within: 5);
        Run(0.3);
        ClickText(buy ? "store_buy" : "store_cancel");
        RunUntil(() => !ServiceLocator.Require<WaitingDialog>().IsShowing, within: 5);
    }
}
