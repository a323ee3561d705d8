/*
 * Ties each result to its skin names and text key. The figures add their skins from these pairs
 * when they are built, and FinishingAnimation and EndGameAnimation later pick one by the pair's
 * Current, so both sides agree on the names. The faces of an instant win go to CardFan, which
 * splits them at the spaces and looks each up in the front atlas of style 0; "3-4" is the three of
 * spades. An instant win without an entry gets no skin set.
 */
namespace Game.UI;

/// <summary>The skins of the badges and of the end of a match.</summary>
internal static class Skins
{
    /// <summary>
    /// The order is the Vietnamese skin, the English skin and the key of the words, which is the
    /// same for both languages.
    /// </summary>
    public static readonly SkinPair Win = new("thang", "win", "result_win");
    public static readonly SkinPair Lose = new("thua", "lose", "result_lose");

    /// <summary>
    /// One figure can hold several pairs, as the podium holds nhat, first, nhi and second, so names
    /// must differ within a figure. This pair also serves the FREEZING ranking.
    /// </summary>
    public static readonly SkinPair First = new("nhat", "first", "badge_first");
    public static readonly SkinPair Second = new("nhi", "second", "badge_second");
    public static readonly SkinPair Third = new("ba", "third", "badge_third");
    public static readonly SkinPair Fourth = new("bet", "fourth", "badge_fourth");

    /// <summary>Each with the card faces that stand for the hand.</summary>
    public static readonly Dictionary<InstantWin, (SkinPair Skin, string Faces)> InstantWins = new()
    {
        [InstantWin.FOUR_THREES] =
            (new("tuquiba", "fourofthrees", "badge_four_threes"), "3-4 3-3 3-2 3-1"),
        [InstantWin.THREE_SEQUENTIAL_PAIRS] =
            (new("badoithong", "threessequentialpairs", "badge_three_pair_run"), "3-4 3-1 4-3 4-2 5-4 5-1"),
        [InstantWin.DRAGON_HEAD] =
            (new("sanhrong", "dragonstraight", "badge_dragon"), "3-4 4-2 5-3 Q-1 K-4 A-1"),
        [InstantWin.SIX_PAIRS] =
            (new("saudoi", "sixpairs", "badge_six_pairs"), "4-4 4-2 9-3 9-1 K-4 K-1"),
        [InstantWin.FIVE_SEQUENTIAL_PAIRS] =
            (new("namdoithong", "fivesequentialpair", "badge_five_pair_run"), "6-4 6-2 7-3 7-1 8-4 8-1"),
        [InstantWin.SIX_SEQUENTIAL_PAIRS] =
            (new("saudoithong", "sixsequentialpairs", "badge_six_pair_run"), "9-4 9-2 10-3 10-1 J-4 J-1"),
        [InstantWin.FOUR_TRIPLES] =
            (new("bonboba", "fourtriples", "badge_four_triples"), "7-4 7-3 7-1 Q-4 Q-2 Q-1"),
        [InstantWin.TWO_FOAKS] =
            (new("haituqui", "twofourofakinds", "badge_two_quads"), "8-3 8-2 8-1 K-4 K-3 K-1"),
        [InstantWin.FOUR_TWOS] =
            (new("tuquiheo", "fourtwos", "badge_four_twos"), "2-4 2-3 2-2 2-1"),
        [InstantWin.SAME_COLORS] =
            (new("muoihailacungmau", "samecolor", "badge_same_color"), "5-2 7-1 9-2 J-1 K-2 A-1"),
    };
}
