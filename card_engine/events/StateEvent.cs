namespace engine.core;

/// <summary>An event record on its way through the queue.</summary>
/// <remarks>
/// The card sets in a record are the match's own, not copies. Handlers must not change them, and they show what the
/// event describes only until the next command.
/// </remarks>
public sealed class StateEvent<TEventArgs>(TEventArgs e) : IStateEvent where TEventArgs : class
{
    public TEventArgs args { get; } = e;
    public Type delegate_type => typeof(TEventArgs);

    object IStateEvent.args => args;
}
