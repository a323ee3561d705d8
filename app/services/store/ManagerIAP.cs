using Sambrola.Services;

namespace Script.QeltServices;

/// <summary>Connects the shop to the store: the coin packs' prices, their purchase and its outcome.</summary>
public sealed class ManagerIAP : IPurchaseListener
{
    private static readonly PerLaunch<IStorefront?> _storeController = new();
    private static readonly PerLaunch<IPurchaseRestorer?> _storeExtensionProvider = new();

    private Action<BuyResponse>? _onBuyCallback;
    private string? _pendingProductId;

    public ManagerIAP()
    {
        if (!IsInitialized())
            LocalStore.Current.SetUp(CoinPack.All.Select(pack => pack.ProductId), this);
    }

    /// <summary>How a purchase ended. <see cref="NotKept"/>: it could not be saved, so nothing was bought or charged.</summary>
    public enum BuyResponse { Success, Cancel, Failed, NotKept }

    public static bool IsInitialized() =>
        _storeController.Value is not null && _storeExtensionProvider.Value is not null;

    /// <summary>The price as the store writes it, or null while the store does not offer the product.</summary>
    public static string? GetProductPriceFromStore(string id) => _storeController.Value?.FindProduct(id)?.PriceText;

    /// <summary>Asks for earlier purchases where the platform needs that. A store not ready gives no answer.</summary>
    public static void RestorePurchases(Action<BuyResponse>? callback = null)
    {
        if (_storeExtensionProvider.Value is not { } restorer)
            return;

        if (OperatingSystem.IsMacOS() || OperatingSystem.IsIOS())
            restorer.RestorePurchases(done => callback?.Invoke(done ? BuyResponse.Success : BuyResponse.Failed));
        else
            callback?.Invoke(BuyResponse.Success);
    }

    /// <summary>Buys one unit. On <see cref="BuyResponse.Success"/> the callback must credit the coins.</summary>
    /// <remarks>The callback gets one answer, unless a later purchase takes its place first.</remarks>
    public void BuyProduct(string productId, Action<BuyResponse> callback)
    {
        (_pendingProductId, _onBuyCallback) = (productId, callback);
        if (_storeController.Value is { } store && store.FindProduct(productId) is { IsAvailable: true } product)
            store.BeginPurchase(product);
        else
            Answer(BuyResponse.Failed);
    }

    void IPurchaseListener.OnStoreReady(IStorefront storefront, IPurchaseRestorer restorer)
    {
        _storeController.Value = storefront;
        _storeExtensionProvider.Value = restorer;
        RestorePurchases();
    }

    void IPurchaseListener.OnSetUpFailed(string reason)
    {
    }

    DeliveryResult IPurchaseListener.OnPurchaseDelivered(StoreProduct product)
    {
        if (CoinPack.All.FirstOrDefault(pack => pack.ProductId == product.Id) is not { } pack)
            return DeliveryResult.Pending;

        // The store has saved the purchase as owed: coins that do not reach the disk with it are delivered again.
        Tracker.Count(data => data.PurchaseCount++);
        // Nobody waits for a purchase that an earlier run left unfinished, but its coins are owed all the same.
        if (product.Id == _pendingProductId)
            Answer(BuyResponse.Success);
        else
            Database.PlayerData.Coin += pack.Coins;

        return DeliveryResult.Complete;
    }

    void IPurchaseListener.OnPurchaseFailed(StoreProduct product, PurchaseFailure reason) => Answer(reason switch
    {
        PurchaseFailure.Cancelled => BuyResponse.Cancel,
        PurchaseFailure.NotKept => BuyResponse.NotKept,
        _ => BuyResponse.Failed,
    });

    private void Answer(BuyResponse response)
    {
        // Cleared first, so that the callback may begin the next purchase.
        var callback = _onBuyCallback;
        (_pendingProductId, _onBuyCallback) = (null, null);
        callback?.Invoke(response);
    }
}
