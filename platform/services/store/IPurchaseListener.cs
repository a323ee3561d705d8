namespace Sambrola.Services;

/// <summary>Whether the game has handed over what was bought. A pending purchase is delivered again later.</summary>
public enum DeliveryResult { Complete, Pending }

/// <summary>Why a purchase did not happen. <see cref="NotKept"/>: the store could not save it, so it charged nothing.</summary>
public enum PurchaseFailure { Cancelled, Declined, NotKept }

/// <summary>The game's side of the store. Every call comes on the main thread.</summary>
public interface IPurchaseListener
{
    void OnStoreReady(IStorefront storefront, IPurchaseRestorer restorer);

    void OnSetUpFailed(string reason);

    /// <summary>A product has been bought, now or in an earlier run that did not finish the purchase.</summary>
    DeliveryResult OnPurchaseDelivered(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);
}
