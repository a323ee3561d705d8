/*
 * Builds the shop's scenery, its four tabs and an empty page for each. NewTab joins a tab to its
 * page through the Changed event, so switching the tab shows or hides the page. The rows of
 * entries stay empty until OnAwake fills them through each tab's container.
 */
namespace Script.Shop;

public sealed partial class ShopDialog
{
    /// <summary>Enough lengths of the awning and the counter to cross the widest window.</summary>
    private const int StallLengths = 8;

    private readonly ShopToggle[] _shopTabToggle;
    private readonly Button _closeBtn = new CrossButton(68);

    public ShopDialog()
    {
        // The order is fixed: CardStyleTab, CoinTab, ChipTab and KeyTab pick these by position, 0
        // to 3.
        _shopTabToggle =
        [
            NewTab("cards", "icon-cards", CategoryKeys.ShopCardStyle),
            NewTab("coins", "coin", CategoryKeys.ShopCoin),
            NewTab("chips", "chip", CategoryKeys.ShopChip),
            NewTab("keys", "key", CategoryKeys.ShopKey),
        ];
        var tabs = new ToggleGroup(_shopTabToggle.Select(tab => tab.toggle));

        AddRange(
            new Image(ShopArt.Atlas["wall"]) { Fit = ImageFit.Cover, BlocksPointer = true }.CoverWindow(),
            AcrossTheStall("counter").At(0, -398),
            AcrossTheStall("awning").At(0, 378),
            new Ribbon(new LocalizeText("shop_title", Theme.Title)).Wide(392).Pin(Anchor.TopLeft, 24, -4),
            new WalletBar { Padding = new Insets(40, 18, 40, 22) }
                .Backed(Theme.Art["board"]).Pin(Anchor.TopRight, -104, -2),
            _closeBtn.Pin(Anchor.TopRight, -20, -10),
            new Row([.. tabs.Toggles]).At(0, 208));
        AddRange([.. _shopTabToggle.Select(tab => tab.shopItemContainer)]);
        // Pages start hidden, so the first one appears only because its tab is switched on here,
        // after NewTab has attached the handler.
        CardStyleTab.SetOn(true);
    }

    private static Row AcrossTheStall(string sprite) =>
        // The lengths overlap by a hair, which hides their seams at any scale.
        new([.. Enumerable.Range(0, StallLengths).Select(_ => new Image(ShopArt.Atlas[sprite]))]) { Gap = -2 };

    /// <summary>
    /// The goods word completes the text keys: "coins" gives shop_hint_coins and shop_tab_coins.
    /// </summary>
    private static ShopToggle NewTab(string goods, string icon, CategoryKeys place)
    {
        var entries = new Row { Gap = 8 }.At(0, -64);
        var hint = new LocalizeText($"shop_hint_{goods}", Theme.Caption with { Size = 24 }) { Wraps = false };
        var page = new Node(entries, hint.Sized(1200, 40).At(0, -328)).Hidden();

        var tab = new Tab(new LocalizeText($"shop_tab_{goods}", Theme.Caption)).Sized(224, 64);
        tab.Caption.Stretch(new Insets(60, 6, 16, 6));
        tab.Add(new Image(icon).Sized(48).CenterOn(Anchor.Left, 40, 1));
        // The sound hangs on the click and the page on the change, so a tab switched through SetOn
        // still shows its page.
        tab.Clicked += () => AudioManager.Current.PlaySfxButtonClick();
        tab.Changed += page.SetActive;
        return new ShopToggle(tab, entries, page, place);
    }
}
