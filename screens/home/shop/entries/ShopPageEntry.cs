namespace Script.Shop;

/// <summary>One offer on a page of the shop. Unless its kind says otherwise, it is bought with coins.</summary>
public abstract partial class ShopPageEntry : Node
{
    /// <summary>The item on offer, from <see cref="Init"/> on.</summary>
    public ShopItem data
    {
        get => field ?? throw new InvalidOperationException("Call Init first.");
        private set;
    }

    protected static PlayerData Player => Database.PlayerData;

    /// <summary>The amount, and behind it the bonus in purple.</summary>
    public static string FormatValueText(ShopItem data) => data.bonusValue > 0
        ? $"{Money.Format(data.baseValue)}<color=#7F019A>+{Money.Format(data.bonusValue)}</color>"
        : Money.Format(data.baseValue);

    public static void ShowInfoDialog(string title) => ServiceLocator.Require<ConfirmDialog>().SetOk(title).Show();

    public static void ShowBuyFailedDialog() => ShowInfoDialog(Localization.GetLocalizeString("iap_failed_content"));

    public virtual void Init(ShopItem item)
    {
        data = item;
        Name = item.storeId;
        ShowItem();
    }

    /// <summary>Grants what was bought.</summary>
    protected abstract void AddValues();

    protected virtual void OnBuyBtnPressed()
    {
        if (Player.Coin < data.price)
        {
            ServiceLocator.Require<ShopDialog>().AskBuyMoreCoin();
            return;
        }

        Player.InOneWrite(() =>
        {
            Player.Coin -= data.price;
            AddValues();
        });
        ShowBuySuccessDialog();
        TrackSoftCurrency();
    }

    /// <summary>Reads again whatever may have changed while the page was out of sight.</summary>
    protected virtual void Refresh()
    {
    }

    protected void ShowBuySuccessDialog()
    {
        var amount = Money.Format(data.TotalValue);
        ShowInfoDialog(data.itemType switch
        {
            ItemType.Coin => Localization.Format("received_coin_with_amount", amount),
            ItemType.Chip => Localization.Format("received_money_with_amount", amount),
            ItemType.Key => Localization.Format("received_key_with_amount", amount),
            ItemType.Card => Localization.GetLocalizeString($"received_card_{data.storeId}"),
            _ => "",
        });
        AudioManager.Current.PlaySfx(AudioManager.Current.Sfx_SmallWin);
        GoodsBurst.Spawn(data.itemType, Niche.WorldCenter);
    }

    protected override void OnEnable()
    {
        Refresh();
        particle.Play();
        PopIn();
    }

    protected override void OnDisable()
    {
        particle.Stop();
        particle.Clear();
    }
}
