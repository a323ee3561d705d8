/*
 * Credits the item's TotalValue, not its base value, to the player's keys.
 */
namespace Script.Shop;

/// <summary>Keys for coins.</summary>
public sealed class ShopPageKeyEntry() : ShopPagePackEntry(currencyIcon: "coin")
{
    protected override void AddValues() => Player.Key += data.TotalValue;
}
