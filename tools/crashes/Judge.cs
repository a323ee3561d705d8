using System.Globalization;

namespace Sambrola.Tools;

/// <summary>Tells what a cut run left, from every record before and after the act, and from the relaunch's offers.</summary>
public static class Judge
{
    /// <summary>Judges an act, and apart from it each later act that its run goes on into, in order.</summary>
    /// <param name="later">Each later act's fields, by the starts of their names.</param>
    public static Verdict Of(
        RecordLedger before, RecordLedger after, RecordLedger found, bool? claimed, bool offered, bool onceByRule,
        IReadOnlyList<string[]> later)
    {
        if (later.Count == 0)
            return Of(before, after, found, claimed, offered, onceByRule);

        bool In(string[] part, string field) => part.Any(start => field.StartsWith(start, StringComparison.Ordinal));
        Func<string, bool>[] parts =
        [
            field => !later.Any(part => In(part, field)),
            .. later.Select(part => (Func<string, bool>)(field => In(part, field))),
        ];

        // A part that the act does not change says nothing; a later one is offered again by the game, as the next deal.
        List<Verdict> verdicts = [];
        foreach (var (index, part) in parts.Index())
        {
            var (was, will, now) = (before.Only(part), after.Only(part), found.Only(part));
            if (!was.SameAs(will) || !now.SameAs(will))
            {
                verdicts.Add(index == 0
                    ? Of(was, will, now, claimed, offered, onceByRule)
                    : Of(was, will, now, claimed: null, offered: true, onceByRule: false));
            }
        }

        if (verdicts.Contains(Verdict.Doubled))
            return Verdict.Doubled;
        if (verdicts.Contains(Verdict.Lost))
            return Verdict.Lost;

        // Each part comes after the one before it: one whole after one absent is out of order.
        var whole = verdicts.TakeWhile(verdict => verdict == Verdict.Whole).Count();
        if (verdicts.Skip(whole).Contains(Verdict.Whole))
            return Verdict.Lost;
        return verdicts.Count == 0 ? Verdict.Whole : whole > 0 ? Verdict.Whole : verdicts[0];
    }

    /// <param name="claimed">The act's marker after the relaunch, where it has one.</param>
    /// <param name="offered">Whether the relaunch offers the act again: its marker unset, or its button or dialog back.</param>
    /// <param name="onceByRule">Whether a rule of the game never offers the act again once it is absent.</param>
    public static Verdict Of(
        RecordLedger before, RecordLedger after, RecordLedger found, bool? claimed, bool offered, bool onceByRule)
    {
        var fields = before.Fields.Keys.Union(after.Fields.Keys).Union(found.Fields.Keys).ToList();
        var (was, will, now) = (Numbers(before, fields), Numbers(after, fields), Numbers(found, fields));

        // A marker that disagrees with the records costs the player where the act gains him something, and pays him
        // where it only costs: the act can be done again for nothing, or was done without its price.
        var gains = fields.Any(field => will[field] > was[field]);
        var (isAfter, isBefore) = (found.SameAs(after), found.SameAs(before));
        if (isAfter && isBefore)
            return claimed == true ? Verdict.Whole : Verdict.Absent;
        if (isAfter)
            return claimed == false ? (gains ? Verdict.Doubled : Verdict.Lost) : Verdict.Whole;
        if (isBefore && claimed == true)
            return gains ? Verdict.Lost : Verdict.Doubled;
        if (isBefore)
            return offered ? Verdict.Absent : onceByRule ? Verdict.OnceByRule : Verdict.Lost;

        // Paid or counted more than the act pays, or goods that came without their cost: something gained as the act
        // gains it, while a cost stayed unpaid. Anything else that is neither before nor after is lost.
        var more = fields.Any(field => now[field] > Math.Max(was[field] ?? 0, will[field] ?? 0));
        var goods = fields.Any(field => will[field] > was[field] && now[field] > was[field]);
        var unpaid = fields.Any(field => will[field] < was[field] && now[field] > will[field]);
        return more || (goods && unpaid) ? Verdict.Doubled : Verdict.Lost;
    }

    /// <summary>Each field as a number where it is one: a count, a flag, a moment; null where it is text or missing.</summary>
    /// <remarks>
    /// A deal's position (its cards, turns and places), the other seats' chips, and an index or a set of cards are no
    /// amounts that the player gains or pays, so they are left out: they only ever count as equal or not.
    /// </remarks>
    private static Dictionary<string, double?> Numbers(RecordLedger ledger, List<string> fields) =>
        fields.ToDictionary(field => field, field => IsAmount(field) ? Number(ledger[field]) : null);

    private static bool IsAmount(string field) =>
        !field.Contains(".state.", StringComparison.Ordinal)
        && !field.Contains(".aiProfiles[", StringComparison.Ordinal)
        && !field.EndsWith("Mask", StringComparison.Ordinal)
        && !field.EndsWith("Index", StringComparison.Ordinal);

    private static double? Number(string? json) => json switch
    {
        null => null,
        "true" => 1,
        "false" => 0,
        _ when double.TryParse(json, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) => number,
        _ when json.StartsWith('"')
            && DateTimeOffset.TryParse(json.Trim('"').Replace("\\u002B", "+"), CultureInfo.InvariantCulture, out var moment)
            => moment.UtcTicks,
        _ => null,
    };
}
