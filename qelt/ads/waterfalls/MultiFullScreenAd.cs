namespace Qelt;

/// <summary>Tries its items in order until one does not fail, and reloads those that are left empty.</summary>
public sealed class MultiFullScreenAd : MultiAd<IFullScreenAd>, IFullScreenAd
{
    public async Task<AdResult> Show()
    {
        var result = AdResult.Failed;
        foreach (var item in Items)
        {
            if (result == AdResult.Failed)
                result = await item.Show();
            StartLoadIfNeeded(item);
        }

        return result;
    }

    public override void AddItem(IFullScreenAd item)
    {
        Items.Add(item);
        Forward(item);
    }

    protected override bool NeedsLoad(IFullScreenAd item) => !item.IsLoaded;
}
