namespace Qelt.Internal;

/// <summary>A full-screen placeholder. Those that share a display capper show one at a time.</summary>
public sealed class LazyFullScreenAd(ICapper displayCapper) : LazyAd<IFullScreenAd>, IFullScreenAd
{
    public async Task<AdResult> Show()
    {
        if (Real is null)
            return AdResult.NotInitialized;
        if (displayCapper.IsCapped)
            return AdResult.Capped;

        displayCapper.Lock();
        try
        {
            return await Real.Show();
        }
        finally
        {
            displayCapper.Unlock();
            displayCapper.Cap();
        }
    }
}
