namespace engine.core;

/// <summary>The engine's event queue. The screens look at its head, and dispatch it when they are ready.</summary>
public sealed class EventDispatcher
{
    private readonly Queue<IStateEvent> _events = new();
    private readonly Dictionary<Type, IStateListener> _listeners = [];

    /// <summary>The head of the queue, which stays there.</summary>
    public IStateEvent? NextEvent => _events.TryPeek(out var head) ? head : null;

    /// <summary>The records of one type that wait in the queue, from its head.</summary>
    public IEnumerable<TEventArgs> Queued<TEventArgs>() => _events.Select(ev => ev.args).OfType<TEventArgs>();

    public void Push(IStateEvent? ev)
    {
        if (ev is not null)
            _events.Enqueue(ev);
    }

    public void Push(IEnumerable<IStateEvent> events)
    {
        foreach (var ev in events)
            Push(ev);
    }

    public void ClearEvents() => _events.Clear();

    public void Register<TEventArgs>(Action<TEventArgs> action) => ListenerOf<TEventArgs>().register(action);

    public void Unregister<TEventArgs>(Action<TEventArgs> action) => ListenerOf<TEventArgs>().unregister(action);

    /// <summary>Takes the head off the queue and hands it to the handlers of its type, if there are any.</summary>
    public void Dispatch()
    {
        if (_events.TryDequeue(out var head) && _listeners.TryGetValue(head.delegate_type, out var listener))
            listener.raise(head);
    }

    private IStateListener ListenerOf<TEventArgs>()
    {
        if (!_listeners.TryGetValue(typeof(TEventArgs), out var listener))
            _listeners[typeof(TEventArgs)] = listener = new StateListener<TEventArgs>();
        return listener;
    }
}
