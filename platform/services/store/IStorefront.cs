namespace Sambrola.Services;

/// <summary>A store that is ready to sell.</summary>
public interface IStorefront
{
    StoreProduct? FindProduct(string id);

    /// <summary>The outcome comes later, through the <see cref="IPurchaseListener"/>.</summary>
    void BeginPurchase(StoreProduct product);
}
