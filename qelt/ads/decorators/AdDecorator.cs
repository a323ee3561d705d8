namespace Qelt.Internal;

/// <summary>Wraps one ad for good: loads pass down to it, and its events pass up.</summary>
public abstract class AdDecorator<TAd> : ObservableAd where TAd : IAd
{
    protected AdDecorator(TAd ad)
    {
        Inner = ad;
        Forward(ad);
    }

    public override bool IsLoaded => Inner.IsLoaded;

    protected TAd Inner { get; }

    public override async Task<bool> Load() => await Inner.Load();
}
