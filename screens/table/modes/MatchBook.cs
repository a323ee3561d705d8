namespace Game.UI;

/// <summary>
/// Counts what a move does in the records (the wins, the quests, the losses toward a gift) as soon as the position
/// after it is saved, so that they commit together, however many frames the table then takes to show them.
/// </summary>
/// <remarks>
/// The chips alone are paid as they are shown; the saved position owes those still to come. Each event is counted
/// once, whether it is still queued at one save or at several.
/// </remarks>
public static class MatchBook
{
    private static readonly PerLaunch<List<Action<object>>> Keepers = new(() => []);
    private static readonly PerLaunch<HashSet<object>> Counted = new(() => new(ReferenceEqualityComparer.Instance));

    /// <summary>Has a record count the events of one type.</summary>
    /// <returns>Ends the counting.</returns>
    public static Action Keep<TEventArgs>(Action<TEventArgs> count)
    {
        Action<object> keeper = args =>
        {
            if (args is TEventArgs typed)
                count(typed);
        };
        Keepers.Value.Add(keeper);
        return () => Keepers.Value.Remove(keeper);
    }

    /// <summary>Counts the events that have not been counted yet: those that the position being saved leads to.</summary>
    public static void Enter(IEnumerable<object> queued)
    {
        List<object> events = [.. queued];
        foreach (var args in events.Where(Counted.Value.Add))
        {
            foreach (var keeper in Keepers.Value.ToArray())
                Log.Guard(args, keeper);
        }

        // What has left the queue never comes back, so only the queue needs remembering.
        Counted.Value.IntersectWith(events);
    }
}
