namespace Sambrola.Services;

/// <summary>A store that takes no money: it asks on a <see cref="PurchaseSheet"/> and delivers at once.</summary>
/// <remarks>
/// As a real store holds a purchase on its side before the game hears of it, this one saves the purchase as owed, in
/// a commit of its own, before it delivers; and it stays on disk until the game calls it complete. So a purchase whose
/// delivery is cut short, or cannot be saved, comes again, once.
/// </remarks>
public sealed class LocalStore : IStorefront, IPurchaseRestorer
{
    private const string UnfinishedKey = "store_unfinished_purchases";

    private static readonly PerLaunch<LocalStore> Instance = new(() => new LocalStore());

    private List<StoreProduct> _products = [];
    private IPurchaseListener? _listener;
    private PurchaseSheet? _sheet;

    private LocalStore()
    {
    }

    public static LocalStore Current => Instance.Value;

    /// <summary>For tests: the set-up fails.</summary>
    public bool FailsSetUp { get; set; }

    /// <summary>For tests: a purchase is declined after the player has agreed to it.</summary>
    public bool FailsPurchases { get; set; }

    /// <summary>The products that were bought and not yet consumed, oldest first.</summary>
    public IReadOnlyList<string> Unfinished
    {
        get => Preferences.Get(UnfinishedKey)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        set => Preferences.Set(UnfinishedKey, string.Join(' ', value));
    }

    /// <summary>Offers those of the products that are in the listing. The listener hears in the next frame.</summary>
    public void SetUp(IEnumerable<string> consumableIds, IPurchaseListener listener)
    {
        _products = [.. StoreProduct.LoadListing().IntersectBy(consumableIds, product => product.Id)];
        FrameLoop.Current.Post(() =>
        {
            if (FailsSetUp)
            {
                listener.OnSetUpFailed("The store cannot be reached.");
                return;
            }

            _listener = listener;
            listener.OnStoreReady(this, this);
            DeliverUnfinished();
        });
    }

    public StoreProduct? FindProduct(string id) => _products.Find(product => product.Id == id);

    /// <summary>Opens the sheet. One that is still open goes without an answer.</summary>
    public void BeginPurchase(StoreProduct product)
    {
        _sheet?.Destroy();
        _sheet = Stage.Keep(new PurchaseSheet(product, agreed => Settle(product, agreed)), Layer.System);
    }

    public void RestorePurchases(Action<bool> onDone)
    {
        DeliverUnfinished();
        onDone(true);
    }

    private void Settle(StoreProduct product, bool agreed)
    {
        if (!agreed || FailsPurchases)
        {
            _listener?.OnPurchaseFailed(product, agreed ? PurchaseFailure.Declined : PurchaseFailure.Cancelled);
            return;
        }

        var owed = Unfinished;
        Unfinished = [.. owed, product.Id];
        if (!DataFolder.Current.CommitNow())
        {
            Unfinished = owed;
            _listener?.OnPurchaseFailed(product, PurchaseFailure.NotKept);
            return;
        }

        Deliver(product);
    }

    private void DeliverUnfinished()
    {
        foreach (var product in Unfinished.Select(FindProduct).OfType<StoreProduct>())
            Deliver(product);
    }

    /// <summary>The game's credit and the purchase's end commit together: neither reaches the disk without the other.</summary>
    private void Deliver(StoreProduct product) => DataFolder.Current.InOneCommit(() =>
    {
        if (_listener?.OnPurchaseDelivered(product) != DeliveryResult.Complete)
            return;

        var left = Unfinished.ToList();
        left.Remove(product.Id);
        Unfinished = left;
    });
}
