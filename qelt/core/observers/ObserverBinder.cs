/*
 * Links one manager to a handle, so that each observer added here is removed when the handle is
 * cleared.
 */
namespace Qelt;

/// <summary>Adds observers to one manager on behalf of an <see cref="ObserverHandle"/>.</summary>
public sealed class ObserverBinder<TObserver>
{
    private readonly ObserverHandle _handle;
    private readonly IObserverManager<TObserver> _manager;

    internal ObserverBinder(ObserverHandle handle, IObserverManager<TObserver> manager)
    {
        _handle = handle;
        _manager = manager;
    }

    public ObserverBinder<TObserver> AddObserver(TObserver observer)
    {
        var id = _manager.AddObserver(observer);
        // Captures this registration's id, so the rollback removes no other observer.
        _handle.Add(() => _manager.RemoveObserver(id));
        return this;
    }
}
