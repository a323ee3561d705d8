namespace engine.core;

/// <summary>Calls its handlers in the order of their registration; one that fails stops the rest.</summary>
public sealed class StateListener<TEventArgs> : IStateListener
{
    private Action<TEventArgs>? m_delegate;

    public void register(Delegate handler) => m_delegate += (Action<TEventArgs>)handler;

    public void unregister(Delegate handler) => m_delegate -= (Action<TEventArgs>)handler;

    public void raise(IStateEvent ev) => m_delegate?.Invoke((TEventArgs)ev.args);
}
