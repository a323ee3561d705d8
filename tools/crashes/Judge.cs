namespace Sambrola.Tools;

/// <summary>Tells what a crash point left, from the ledgers before and after the act and the act's marker.</summary>
internal static class Judge
{
    public static Verdict Of(Ledger before, Ledger after, Ledger found, bool? claimed)
    {
        if (found == after)
            return claimed == false ? Verdict.Doubled : Verdict.Whole;
        if (found == before)
            return claimed == true ? Verdict.Lost : Verdict.Absent;

        var (was, will, now) = (before.Values, after.Values, found.Values);
        var more = Enumerable.Range(0, now.Length).Any(i => now[i] > Math.Max(was[i], will[i]));

        // Goods that came without their cost: something gained as the act gains it, while a cost stayed unpaid.
        var goods = Enumerable.Range(0, now.Length).Any(i => will[i] > was[i] && now[i] > was[i]);
        var unpaid = Enumerable.Range(0, now.Length).Any(i => will[i] < was[i] && now[i] > will[i]);
        return more || (goods && unpaid) ? Verdict.Doubled : Verdict.Lost;
    }
}
