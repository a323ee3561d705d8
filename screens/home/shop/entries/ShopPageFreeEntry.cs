namespace Script.Shop;

/// <summary>A heap that is given away each day. Its button grants it; nothing is bought.</summary>
public abstract class ShopPageFreeEntry : ShopPageHeapEntry
{
    private readonly LocalizeButton claimBtn;
    private readonly string _noteKey;

    /// <param name="noteKey">The small print while there is something to claim.</param>
    protected ShopPageFreeEntry(ButtonStyle button, string noteKey)
    {
        _noteKey = noteKey;
        claimBtn = AddButton(new LocalizeButton("shop_claim", button)).WhenClicked(OnBuyBtnPressed);
    }

    protected static ShopSaveData Claims => Database.ShopSaveData;

    protected abstract bool CanClaim();

    protected sealed override void AddValues() => throw new NotImplementedException("A free entry sells nothing.");

    protected override void Refresh()
    {
        claimBtn.Interactable = CanClaim();
        Note.SetKey(claimBtn.Interactable ? _noteKey : "shop_come_back");
    }
}
