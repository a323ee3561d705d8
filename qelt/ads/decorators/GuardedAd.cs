namespace Qelt.Internal;

/// <summary>Guards a network's ad with a loaded flag of its own, which only its own loads set.</summary>
public abstract class GuardedAd<TAd>(TAd ad) : AdDecorator<TAd>(ad) where TAd : IAd
{
    private bool _loaded;

    public override bool IsLoaded => _loaded;

    protected bool IsLoading { get; private set; }

    protected async Task<bool> LoadGuarded()
    {
        IsLoading = true;
        try
        {
            return _loaded = await Inner.Load();
        }
        finally
        {
            IsLoading = false;
        }
    }

    protected void Consume() => _loaded = false;
}
