namespace Game;

/// <summary>Receives one event of the bus.</summary>
public delegate void GameEventHandler(object? sender, IGameEvent ev);

/// <summary>The bus for app-wide changes. An event's name is its payload type's name. Main thread only.</summary>
public static class EventManager
{
    private static readonly PerLaunch<Dictionary<string, GameEventHandler?>> Subscribers = new(() => []);

    public static void Subscribe(string name, GameEventHandler handler) =>
        Subscribers.Value[name] = Subscribers.Value.GetValueOrDefault(name) + handler;

    public static void Unsubscribe(string name, GameEventHandler handler)
    {
        if (Subscribers.Value.TryGetValue(name, out var handlers))
            Subscribers.Value[name] = handlers - handler;
    }

    /// <summary>Calls the name's handlers now, in the order in which they subscribed.</summary>
    public static void Notify(string name, object? sender, IGameEvent ev) =>
        Subscribers.Value.GetValueOrDefault(name)?.Invoke(sender, ev);

    /// <summary>Publishes a payload under its type's name.</summary>
    public static void Notify<T>(T ev, object? sender = null) where T : struct, IGameEvent =>
        Notify(typeof(T).Name, sender, ev);
}
