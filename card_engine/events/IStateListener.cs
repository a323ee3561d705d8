namespace engine.core;

/// <summary>The handlers of one type of event record.</summary>
public interface IStateListener
{
    void register(Delegate handler);

    void unregister(Delegate handler);

    void raise(IStateEvent ev);
}
