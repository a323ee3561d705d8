namespace Qelt.Internal;

/// <summary>Stands for an ad that does not exist yet, and passes everything on once it does.</summary>
public abstract class LazyAd<TAd> : ObservableAd where TAd : class, IAd
{
    /// <summary>Installs the real ad and starts loading it.</summary>
    public TAd Ad
    {
        set
        {
            StopForwarding();
            Forward(value, () => OnRealAdLoaded(value));
            Real = value;
            OnInstalled(value);
            Utils.NoAwait(value.Load);
        }
    }

    public override bool IsLoaded => Real?.IsLoaded ?? false;

    protected TAd? Real { get; private set; }

    public override async Task<bool> Load() => Real is not null && await Real.Load();

    protected virtual void OnInstalled(TAd ad)
    {
    }

    protected virtual void OnRealAdLoaded(TAd ad)
    {
    }
}
