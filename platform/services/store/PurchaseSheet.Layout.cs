/*
 * Lays out the purchase sheet: a dimmed backdrop, then a panel with the product, a note and two
 * buttons. The constructor calls it after the property initialisers have run, so both buttons
 * already exist.
 */
namespace Sambrola.Services;

public sealed partial class PurchaseSheet
{
    private Panel Build(StoreProduct product)
    {
        // Covers the window and blocks the pointer.
        Add(new Box(Theme.Dim) { BlocksPointer = true }.CoverWindow());
        return Add(new Panel(new Label(Theme.Title, Text("store_title")), width: 640,
            new Row(
                new Image(product.Picture).Sized(176, 144),
                new Column(
                    new Label(Theme.Heading, product.Name) { MaxWidth = 288 },
                    new Label(Theme.Amount, product.PriceText))
                { Gap = 0 })
            { Gap = 24, Padding = new Insets(16) }.Wide(544).Backed(Theme.Art["well"]),
            new Label(Theme.Body, Text("store_nothing_charged")).Wide(544),
            new Row(CancelButton, BuyButton) { Gap = 24 }));
    }
}
