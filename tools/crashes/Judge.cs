namespace Sambrola.Tools;

/// <summary>Tells what a crash point left, from the ledgers before and after the act and the act's marker.</summary>
public static class Judge
{
    public static Verdict Of(Ledger before, Ledger after, Ledger found, bool? claimed)
    {
        var (was, will, now) = (before.Values, after.Values, found.Values);
        var fields = Enumerable.Range(0, now.Length).ToList();

        // A marker that disagrees with the wallet costs the player where the act gains him something, and pays him
        // where it only costs: the act can be done again for nothing, or was done without its price.
        var gains = fields.Any(i => will[i] > was[i]);
        if (found == after && found == before)
            return claimed == true ? Verdict.Whole : Verdict.Absent;
        if (found == after)
            return claimed == false ? (gains ? Verdict.Doubled : Verdict.Lost) : Verdict.Whole;
        if (found == before)
            return claimed == true ? (gains ? Verdict.Lost : Verdict.Doubled) : Verdict.Absent;

        var more = fields.Any(i => now[i] > Math.Max(was[i], will[i]));

        // Goods that came without their cost: something gained as the act gains it, while a cost stayed unpaid.
        var goods = fields.Any(i => will[i] > was[i] && now[i] > was[i]);
        var unpaid = fields.Any(i => will[i] < was[i] && now[i] > will[i]);
        return more || (goods && unpaid) ? Verdict.Doubled : Verdict.Lost;
    }
}
