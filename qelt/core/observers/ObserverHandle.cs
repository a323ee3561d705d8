namespace Qelt;

/// <summary>Collects observer registrations, on any number of managers, so that they can be undone together.</summary>
public sealed class ObserverHandle
{
    private readonly List<ScopeGuard> _guards = [];

    public ObserverBinder<TObserver> Bind<TObserver>(IObserverManager<TObserver> manager) => new(this, manager);

    public void Clear()
    {
        foreach (var guard in _guards)
            guard.Dispose();
        _guards.Clear();
    }

    internal void Add(Action rollback) => _guards.Add(new ScopeGuard(rollback));
}
