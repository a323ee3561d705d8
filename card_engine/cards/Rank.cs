/*
 * Holds a rank as its index, 0 to 12 in playing order, from which the text, the mask and the
 * comparisons all follow. Cards are numbered rank by rank, so a rank's four cards are neighbouring
 * bits. Stepping with ++, -- or + has no limits, so callers must watch the range.
 */
namespace engine.zandor;

/// <summary>One of the thirteen ranks, from the 3 up to the ace and then the 2.</summary>
public record struct Rank(int index) : IRank
{
    internal const string InvalidData = "Dữ liệu không hợp lệ";

    private const ulong full = 0xF;

    private static readonly string[] DESCRIPTIONS = ["3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K", "A", "2"];

    public static Rank THREE => new(0);
    public static Rank FOUR => new(1);
    public static Rank FIVE => new(2);
    public static Rank SIX => new(3);
    public static Rank SEVEN => new(4);
    public static Rank EIGHT => new(5);
    public static Rank NINE => new(6);
    public static Rank TEN => new(7);
    public static Rank JACK => new(8);
    public static Rank QUEEN => new(9);
    public static Rank KING => new(10);
    public static Rank ACE => new(11);
    public static Rank TWO => new(12);

    public int index { readonly get; private set; } = index;
    public readonly string description => DESCRIPTIONS[index];
    /// <summary>
    /// The 5 has index 2, so its mask is 0xF shifted by 8: bits 8 to 11.
    /// </summary>
    public readonly ulong mask => full << (index * Suit.Count);

    /// <summary>Reads "3" to "10", "J", "Q", "K", "A" or "2". Anything else is warned of and gives the ace.</summary>
    public static bool GetRankFromString(string card, out Rank rank)
    {
        var found = Array.IndexOf(DESCRIPTIONS, card);
        // The match is exact, so "q" fails. Callers must go by the return value, as a failure also
        // sets a rank.
        rank = found < 0 ? ACE : new Rank(found);
        if (found < 0)
            Log.Warning(InvalidData);
        return found >= 0;
    }

    public void onLoad(int index) => this.index = index;

    public override readonly int GetHashCode() => index;

    /// <summary>
    /// Works for an index outside the table too: ++ on the 2 prints as #13, where description would
    /// throw.
    /// </summary>
    public override readonly string ToString() => DESCRIPTIONS.ElementAtOrDefault(index) ?? $"#{index}";

    public static bool operator <(Rank lhs, Rank rhs) => lhs.index < rhs.index;
    public static bool operator <=(Rank lhs, Rank rhs) => lhs.index <= rhs.index;
    public static bool operator >(Rank lhs, Rank rhs) => lhs.index > rhs.index;
    public static bool operator >=(Rank lhs, Rank rhs) => lhs.index >= rhs.index;
    public static Rank operator ++(Rank rank) => new(rank.index + 1);
    public static Rank operator --(Rank rank) => new(rank.index - 1);
    public static Rank operator +(Rank rank, int steps) => new(rank.index + steps);
    public static int operator -(Rank rank, int steps) => Math.Max(rank.index - steps, 0);
    /// <summary>
    /// Goes through the operator above, which stops at 0: SIX - FOUR is 2, but FOUR - SIX is 0.
    /// </summary>
    public static int operator -(Rank lhs, Rank rhs) => lhs - rhs.index;
}
