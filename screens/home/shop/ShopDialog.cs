namespace Script.Shop;

/// <summary>The shop: a page each of card styles, coins, chips and keys.</summary>
public sealed partial class ShopDialog : Dialog
{
    private const int AncientStyle = 2;
    private const int PirateStyle = 3;

    private ShopToggle CardStyleTab => _shopTabToggle[0];
    private ShopToggle CoinTab => _shopTabToggle[1];
    private ShopToggle ChipTab => _shopTabToggle[2];
    private ShopToggle KeyTab => _shopTabToggle[3];

    public static void GiveCardStyleAncient() => Database.PlayerData.SetCardStyleOwnership(AncientStyle);

    public static void GiveCardStylePirate() => Database.PlayerData.SetCardStyleOwnership(PirateStyle);

    /// <summary>Says that the coins fall short, and offers their page.</summary>
    public void AskBuyMoreCoin()
    {
        Offer(CoinTab, "info_dialog_not_enough_coin");
        TrackConversionHelper.TrackConversionNotEnoughCoin();
    }

    /// <summary>Says that the chips fall short, and offers their page.</summary>
    public void AskBuyMoreChip() => Offer(ChipTab, "info_dialog_not_enough_chip");

    protected override void OnAwake()
    {
        // Inactive while hidden, so that the entries refresh at each showing and their particles rest in between.
        (DisableWhenHidden, Active) = (true, false);
        _closeBtn.WhenClicked(Hide);

        Fill(CardStyleTab, ShopItems.CardStyles, _ => new ShopPageCardStyleEntry());
        Fill(CoinTab, ShopItems.Coins, _ => new ShopPageCoinEntry());
        Fill(ChipTab, ShopItems.Chips, item => item.IsFree ? new ShopPageFreeChipEntry() : new ShopPageChipEntry());
        Fill(KeyTab, ShopItems.Keys, item => item.IsFree ? new ShopPageFreeKeyEntry() : new ShopPageKeyEntry());
        this.RegisterService();
    }

    protected override void OnShow()
    {
        TrackHelper.TrackOpen(CategoryKeys.ShopDialog);
        TrackConversionRelatedHelper.TrackOpen(CategoryKeys.ShopDialog);
        General.HideBannerAtBottom();
    }

    private static void Fill(ShopToggle tab, IEnumerable<ShopItem> items, Func<ShopItem, ShopPageEntry> template)
    {
        foreach (var item in items)
            tab.container.Add(template(item)).Init(item);
    }

    private void Offer(ShopToggle tab, string questionKey) =>
        ServiceLocator.Require<ConfirmDialog>().SetYesNo(Localization.GetLocalizeString(questionKey), () =>
        {
            Show();
            tab.SetOn(true);
        }).Show();
}
