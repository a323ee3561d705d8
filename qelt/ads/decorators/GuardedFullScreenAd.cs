namespace Qelt.Internal;

/// <summary>Keeps the loads and shows of one network ad from overlapping. Every show needs a load of its own.</summary>
public sealed class GuardedFullScreenAd(IFullScreenAd ad) : GuardedAd<IFullScreenAd>(ad), IFullScreenAd
{
    private bool _displaying;

    private bool IsBusy => IsLoading || _displaying;

    public async Task<AdResult> Show()
    {
        if (!IsLoaded || IsBusy)
            return AdResult.Failed;

        Consume();
        _displaying = true;
        try
        {
            return await Inner.Show();
        }
        finally
        {
            _displaying = false;
        }
    }

    public override async Task<bool> Load() => IsLoaded || (!IsBusy && await LoadGuarded());
}
