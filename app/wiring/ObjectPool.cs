using System.Collections.Concurrent;

namespace Game;

/// <summary>Keeps objects for reuse, and makes a new one when none is free. Any thread may use it.</summary>
public sealed class ObjectPool<T>(Func<T> objectGenerator)
{
    // Not a bag: its thread keeps what it holds alive, and so the scene that the objects belong to, and the bag.
    private readonly ConcurrentStack<T> _objects = [];
    private readonly Func<T> _objectGenerator =
        objectGenerator ?? throw new ArgumentNullException(nameof(objectGenerator));

    public T Get() => _objects.TryPop(out var item) ? item : _objectGenerator();

    public void Return(T item) => _objects.Push(item);
}
