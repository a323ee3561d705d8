namespace Game;

/// <summary>Ties a node to the registry and the bus for as long as it lives.</summary>
public static class NodeWiring
{
    /// <summary>Registers the node under <typeparamref name="T"/> until it is destroyed.</summary>
    public static void RegisterService<T>(this T node) where T : Node
    {
        ServiceLocator.Register(node);
        node.Destroyed += () => ServiceLocator.Withdraw(node, typeof(T));
    }

    /// <summary>Hears every event of a type until the node is destroyed, whether it is active or not.</summary>
    public static void Subscribe<TEvent>(this Node node, Action<TEvent> handler) where TEvent : struct, IGameEvent
    {
        GameEventHandler forward = (_, ev) =>
        {
            // An earlier handler of this same event may have destroyed it.
            if (!node.IsDestroyed)
                handler((TEvent)ev);
        };
        EventManager.Subscribe(typeof(TEvent).Name, forward);
        node.Destroyed += () => EventManager.Unsubscribe(typeof(TEvent).Name, forward);
    }

    /// <summary>Hears of one setting until the node is destroyed.</summary>
    public static void Subscribe(this Node node, SettingsChangedEvent.WhatChange setting, Action handler) =>
        node.Subscribe<SettingsChangedEvent>(ev =>
        {
            if (ev.type == setting)
                handler();
        });

    /// <summary>Hears of one currency, or of the nickname, until the node is destroyed.</summary>
    public static void Subscribe(this Node node, PlayerDataChangedEvent.WhatChange value, Action handler) =>
        node.Subscribe<PlayerDataChangedEvent>(ev =>
        {
            if (ev.Type == value)
                handler();
        });
}
