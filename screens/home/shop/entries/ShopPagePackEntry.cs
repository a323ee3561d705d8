using System.Globalization;

namespace Script.Shop;

/// <summary>A heap that is for sale, with a seal on it if it carries a bonus.</summary>
public abstract class ShopPagePackEntry : ShopPageHeapEntry
{
    private readonly Image _bonusFlag;
    private readonly Label _bonusPercentLbl;

    /// <param name="currencyIcon">The theme's sprite before the price, if it is not real money.</param>
    protected ShopPagePackEntry(string? currencyIcon)
    {
        var type = Theme.Caption with { Color = Color.White };
        _bonusFlag = Add(new Image(ShopArt.Atlas["seal"]).Rotated(-10).At(82, 130).With(
            _bonusPercentLbl = new Label(type with { Size = 26 }) { Wraps = false, MaxWidth = 60 }.At(0, 9),
            new LocalizeText("shop_bonus", type with { Size = 18 }) { Wraps = false, MaxWidth = 56 }.At(0, -13)));
        BuyBtn = AddButton(new TextButton(Theme.Primary, icon: currencyIcon)).WhenClicked(OnBuyBtnPressed);
    }

    protected TextButton BuyBtn { get; }

    public override void Init(ShopItem item)
    {
        base.Init(item);
        var percent = (float)item.bonusValue / item.baseValue * 100;
        // Seven digits are all that a float holds: more would show 30 as 30.000002.
        _bonusPercentLbl.Text = $"{percent.ToString("G7", CultureInfo.InvariantCulture)}%";
        _bonusFlag.Active = item.bonusValue > 0;
        Note.SetKey(_bonusFlag.Active ? "shop_total" : "shop_starter", Money.Format(item.TotalValue));
        BuyBtn.Text = $"{item.price}";
    }
}
