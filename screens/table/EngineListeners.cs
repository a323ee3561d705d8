namespace Game.UI;

/// <summary>One owner's handlers on the engine's queue, which can all be taken off again at once.</summary>
public sealed class EngineListeners
{
    private readonly EventDispatcher _dispatcher = ServiceLocator.Require<EventDispatcher>();
    private Action? _unregister;

    public EngineListeners On<TEventArgs>(Action<TEventArgs> handler)
    {
        _dispatcher.Register(handler);
        _unregister += () => _dispatcher.Unregister(handler);
        return this;
    }

    public EngineListeners Clear()
    {
        _unregister?.Invoke();
        _unregister = null;
        return this;
    }
}
