/*
 * Shows a pack's base amount on a plaque, and grants base and bonus together once the base class
 * has taken the coins.
 */
namespace Script.Shop;

/// <summary>Chips for coins.</summary>
public sealed class ShopPageChipEntry : ShopPagePackEntry
{
    private readonly Label chipLbl = new(Theme.Amount with { Size = 20 });

    public ShopPageChipEntry() : base(currencyIcon: "coin") => AddPlaque(chipLbl);

    public override void Init(ShopItem item)
    {
        base.Init(item);
        chipLbl.Text = Money.Format(item.baseValue);
    }

    protected override void AddValues() => Player.Chip += data.TotalValue;
}
