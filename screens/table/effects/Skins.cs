namespace Game.UI;

/// <summary>The skins of the badges and of the end of a match.</summary>
internal static class Skins
{
    public static readonly SkinPair Win = new("thang", "win", "result_win");
    public static readonly SkinPair Lose = new("thua", "lose", "result_lose");

    public static readonly SkinPair First = new("nhat", "first", "badge_first");
    public static readonly SkinPair Second = new("nhi", "second", "badge_second");
    public static readonly SkinPair Third = new("ba", "third", "badge_third");
    public static readonly SkinPair Fourth = new("bet", "fourth", "badge_fourth");

    public static readonly IReadOnlyDictionary<InstantWin, SkinPair> InstantWins = new Dictionary<InstantWin, SkinPair>
    {
        [InstantWin.FOUR_THREES] = new("tuquiba", "fourofthrees", "badge_four_threes"),
        [InstantWin.THREE_SEQUENTIAL_PAIRS] = new("badoithong", "threessequentialpairs", "badge_three_pair_run"),
        [InstantWin.DRAGON_HEAD] = new("sanhrong", "dragonstraight", "badge_dragon"),
        [InstantWin.SIX_PAIRS] = new("saudoi", "sixpairs", "badge_six_pairs"),
        [InstantWin.FIVE_SEQUENTIAL_PAIRS] = new("namdoithong", "fivesequentialpair", "badge_five_pair_run"),
        [InstantWin.SIX_SEQUENTIAL_PAIRS] = new("saudoithong", "sixsequentialpairs", "badge_six_pair_run"),
        [InstantWin.FOUR_TRIPLES] = new("bonboba", "fourtriples", "badge_four_triples"),
        [InstantWin.TWO_FOAKS] = new("haituqui", "twofourofakinds", "badge_two_quads"),
        [InstantWin.FOUR_TWOS] = new("tuquiheo", "fourtwos", "badge_four_twos"),
        [InstantWin.SAME_COLORS] = new("muoihailacungmau", "samecolor", "badge_same_color"),
    };
}
