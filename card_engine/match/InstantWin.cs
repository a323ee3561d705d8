namespace engine.zandor;

/// <summary>The dealt hands that win at once. The numbers are stored in saved matches.</summary>
public enum InstantWin
{
    NULL = 0,
    FOUR_THREES = 1,
    THREE_SEQUENTIAL_PAIRS = 2,
    DRAGON_HEAD = 3,
    SIX_PAIRS = 4,
    FIVE_SEQUENTIAL_PAIRS = 5,
    SIX_SEQUENTIAL_PAIRS = 6,
    FOUR_TRIPLES = 7,
    TWO_FOAKS = 8,
    FOUR_TWOS = 9,
    SAME_COLORS = 10,
}
