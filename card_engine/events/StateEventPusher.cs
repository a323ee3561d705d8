namespace engine.zandor;

/// <summary>Wraps event records into a command's list.</summary>
public static class StateEventPusher
{
    public static void push<TEventArgs>(this List<IStateEvent> events, TEventArgs e, bool PushEvents = true)
        where TEventArgs : class
    {
        if (PushEvents)
            events.Add(new StateEvent<TEventArgs>(e));
    }
}
