using System.Collections.Concurrent;

namespace Game;

/// <summary>The registry of long-lived objects, keyed by the type named when each was registered.</summary>
public static class ServiceLocator
{
    private static readonly PerLaunch<ConcurrentDictionary<Type, object>> CONTAINER = new(() => new());
    private static readonly PerLaunch<ConcurrentDictionary<Type, Func<object?>>> LAZY_LOAD = new(() => new());

    /// <summary>Registers an object, unless its type is taken: the first registration stays.</summary>
    public static void Register<T>(T obj) where T : class => Register(obj, typeof(T));

    /// <inheritdoc cref="Register{T}(T)"/>
    public static void Register<T>(T obj, Type type) where T : class => CONTAINER.Value.TryAdd(type, obj);

    /// <summary>Records how to build a service on request. The first constructor stays.</summary>
    public static void LazyInstantiate<T>(Func<T?> constructor) where T : class =>
        LazyInstantiate(constructor, typeof(T));

    /// <inheritdoc cref="LazyInstantiate{T}"/>
    public static void LazyInstantiate(Func<object?> constructor, Type type) =>
        LAZY_LOAD.Value.TryAdd(type, constructor);

    /// <summary>The registered object, or a newly built one, or else null.</summary>
    public static T? GetService<T>() where T : class
    {
        if (CONTAINER.Value.TryGetValue(typeof(T), out var registered))
            return (T)registered;

        if (LAZY_LOAD.Value.GetValueOrDefault(typeof(T))?.Invoke() is not T built)
            return null;

        Register(built);
        return built;
    }

    /// <summary>Like <see cref="GetService{T}"/>, for a service that must be there.</summary>
    public static T Require<T>() where T : class =>
        GetService<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered.");

    /// <summary>Removes the registration. A lazy constructor stays, so the next request builds a new object.</summary>
    public static void Unregister<T>() where T : class => CONTAINER.Value.TryRemove(typeof(T), out _);

    /// <summary>Removes whatever is registered under the type, even if that is another object.</summary>
    public static void Unregister<T>(T obj) where T : class => Unregister<T>();

    /// <summary>Removes the registration only if it is this object's.</summary>
    internal static void Withdraw(object obj, Type type) => CONTAINER.Value.TryRemove(KeyValuePair.Create(type, obj));
}
