using System.Text.Json;

namespace Sambrola.Services;

/// <summary>One consumable of the store's listing. Its name and price follow the game's language.</summary>
public sealed record StoreProduct(string Id, string NameKey, string PriceKey, string Picture, bool IsAvailable = true)
{
    public string Name => Stage.Current.Translate(NameKey);
    public string PriceText => Stage.Current.Translate(PriceKey);

    internal static List<StoreProduct> LoadListing() => JsonSerializer.Deserialize<List<StoreProduct>>(
        Resources.LoadText("Data/store_listing") ?? "[]", JsonSerializerOptions.Web) ?? [];
}
