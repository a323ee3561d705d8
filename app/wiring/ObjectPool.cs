using System.Collections.Concurrent;

namespace Game;

/// <summary>Keeps objects for reuse, and makes a new one when none is free. Any thread may use it.</summary>
public sealed class ObjectPool<T>(Func<T> objectGenerator)
{
    private readonly ConcurrentBag<T> _objects = [];
    private readonly Func<T> _objectGenerator =
        objectGenerator ?? throw new ArgumentNullException(nameof(objectGenerator));

    public T Get() => _objects.TryTake(out var item) ? item : _objectGenerator();

    public void Return(T item) => _objects.Add(item);
}
