namespace Qelt;

/// <summary>A registry of observers, told in the order in which they were added. Ids are never reused.</summary>
public class ObserverManager<TObserver> : IObserverManager<TObserver>
{
    private readonly SortedList<int, TObserver> _observers = [];
    private int _counter;

    public int AddObserver(TObserver observer)
    {
        _observers.Add(_counter, observer);
        return _counter++;
    }

    public bool RemoveObserver(int id) => _observers.Remove(id);

    /// <summary>An observer removed before its turn is skipped; one added meanwhile waits for the next event.</summary>
    public void DispatchEvent(Action<TObserver> dispatcher)
    {
        foreach (var id in _observers.Keys.ToArray())
        {
            if (_observers.TryGetValue(id, out var observer))
                dispatcher(observer);
        }
    }
}
