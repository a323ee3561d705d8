namespace Qelt.Internal;

/// <summary>What the waterfalls share: items in order of priority, loaded one at a time.</summary>
public abstract class MultiAd<TAd> : ObservableAd, IMultiAd<TAd> where TAd : IAd
{
    public override bool IsLoaded => Items.Exists(item => item.IsLoaded);

    protected List<TAd> Items { get; } = [];

    /// <summary>True only if a load made by this call succeeded.</summary>
    public override async Task<bool> Load()
    {
        var result = false;
        foreach (var item in Items)
        {
            if (NeedsLoad(item) && await item.Load())
                result = true;
        }

        return result;
    }

    public abstract void AddItem(TAd item);

    protected abstract bool NeedsLoad(TAd item);

    protected void StartLoadIfNeeded(TAd item)
    {
        if (NeedsLoad(item))
            Utils.NoAwait(item.Load);
    }
}
