namespace Qelt;

/// <summary>Something that can be observed.</summary>
public interface IObserverManager<in TObserver>
{
    /// <summary>Registers the observer and gives the id by which it is removed.</summary>
    int AddObserver(TObserver observer);

    bool RemoveObserver(int id);
}
