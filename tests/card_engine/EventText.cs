namespace Sambrola.Tests;

/// <summary>Engine events in a few words each, so that a test can state their exact order.</summary>
public static class EventText
{
    public static string Describe(this IEnumerable<IStateEvent> events) => string.Join("; ", events.Select(Describe));

    /// <summary>Takes everything off the launch's queue, by dispatching it.</summary>
    public static List<IStateEvent> Drain()
    {
        var queue = ControllerManager.instance.eventDispatcher;
        List<IStateEvent> events = [];
        for (; queue.NextEvent is { } next; queue.Dispatch())
            events.Add(next);
        return events;
    }

    /// <summary>Makes moves such as "2♠, pass, pass", and describes the events of the last one.</summary>
    public static string Move(this State state, string moves)
    {
        List<IStateEvent> events = [];
        foreach (var move in moves.Split(", "))
            state.ApplyAction(new ZandorAction(Cards(move == "pass" ? "" : move)), events = []);
        return events.Describe();
    }

    private static string Describe(IStateEvent ev) => ev.args switch
    {
        PlayedEventArgs e => $"{e.playerIndex} played",
        PassedEventArgs e => $"{e.playerIndex} passed",
        PointChangedEventArgs e => $"{e.playerIndex} {e.changed:+0.#;-0.#;0}={e.current}",
        GamblerFinishedEventArgs e => $"{e.playerIndex} {e.ranking}",
        NewRoundEventArgs e => $"{e.playerIndex} leads",
        NextTurnEventArgs e => $"{e.playerIndex} {(e.passed ? "again" : "answers")}",
        _ => ev.delegate_type.Name.Replace("EventArgs", ""),
    };
}
