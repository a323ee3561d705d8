namespace engine.zandor;

/// <summary>One of the four suits, from spades, the lowest, to hearts.</summary>
public record struct Suit(int index) : ISuit
{
    public const int Count = 4;

    private const ulong full = 0x1111111111111;

    /// <summary>The initials of the suits' Vietnamese names: bích, chuồn, rô, and cơ by its vowel.</summary>
    private const string Letters = "BCRO";

    private static readonly string[] DESCRIPTIONS = ["♠", "♣", "♦", "♥"];

    public static Suit Spades => new(0);
    public static Suit Clubs => new(1);
    public static Suit Diamonds => new(2);
    public static Suit Hearts => new(3);

    /// <summary>The suits, highest first.</summary>
    public static IReadOnlyList<Suit> ALL_SUITES { get; } = [Hearts, Diamonds, Clubs, Spades];

    public int index { readonly get; private set; } = index;
    public readonly string description => DESCRIPTIONS[index];
    public readonly ulong mask => full << index;

    /// <summary>Reads B, C, R or O. Anything else gives spades.</summary>
    public static bool GetSuitFromChar(char c, out Suit s)
    {
        var found = Letters.IndexOf(c);
        s = found < 0 ? Spades : new Suit(found);
        return found >= 0;
    }

    public void onLoad(int index) => this.index = index;

    public override readonly int GetHashCode() => index;

    public override readonly string ToString() => DESCRIPTIONS.ElementAtOrDefault(index) ?? $"#{index}";

    public static bool operator <(Suit lhs, Suit rhs) => lhs.index < rhs.index;
    public static bool operator <=(Suit lhs, Suit rhs) => lhs.index <= rhs.index;
    public static bool operator >(Suit lhs, Suit rhs) => lhs.index > rhs.index;
    public static bool operator >=(Suit lhs, Suit rhs) => lhs.index >= rhs.index;
    public static Suit operator ++(Suit suit) => new(suit.index + 1);
    public static Suit operator --(Suit suit) => new(suit.index - 1);
    public static Suit operator +(Suit suit, int steps) => new(suit.index + steps);
    public static Suit operator -(Suit suit, int steps) => new(Math.Max(suit.index - steps, 0));
}
