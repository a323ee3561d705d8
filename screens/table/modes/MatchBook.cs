namespace Game.UI;

/// <summary>
/// Counts what a move does in the records (the wins, the quests, the losses toward a gift) as soon as the position
/// after it is saved, so that they commit together, however many frames the table then takes to show them.
/// </summary>
/// <remarks>
/// The chips alone are paid as they are shown; the saved position owes those still to come. Each event is counted
/// once: when a save finds it queued, or else as the queue releases it.
/// </remarks>
public static class MatchBook
{
    private static readonly PerLaunch<Book> Current = new(() => new());

    /// <summary>Has a record count the events of one type.</summary>
    /// <returns>Ends the counting.</returns>
    public static Action Keep<TEventArgs>(Action<TEventArgs> count) where TEventArgs : class
    {
        var book = Current.Value;
        if (book.Released.Add(typeof(TEventArgs)))
            ControllerManager.instance.eventDispatcher.Register<TEventArgs>(book.Release);

        Action<object> keeper = args =>
        {
            if (args is TEventArgs typed)
                count(typed);
        };
        book.Keepers.Add(keeper);
        return () => book.Keepers.Remove(keeper);
    }

    /// <summary>Counts the events that have not been counted yet: those that the position being saved leads to.</summary>
    public static void Enter(IEnumerable<object> queued)
    {
        var book = Current.Value;
        List<object> events = [.. queued];
        foreach (var args in events.Where(book.Counted.Add))
            book.Count(args);

        // What a new deal has cleared from the queue is never released.
        book.Counted.IntersectWith(events);
    }

    private sealed class Book
    {
        public List<Action<object>> Keepers { get; } = [];

        /// <summary>Counted while still queued, and not released since.</summary>
        public HashSet<object> Counted { get; } = new(ReferenceEqualityComparer.Instance);

        /// <summary>The types whose release the book hears.</summary>
        public HashSet<Type> Released { get; } = [];

        public void Release(object args)
        {
            if (!Counted.Remove(args))
                Count(args);
        }

        public void Count(object args)
        {
            foreach (var keeper in Keepers.ToArray())
                Log.Guard(args, keeper);
        }
    }
}
