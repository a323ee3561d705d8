/*
 * Holds the tutorial's rules as four fixed lists, from which TutorialDialog builds a page each, in
 * the order written here. An entry names its title by key and may give example cards as text,
 * which TutorialRule parses whenever its Cards are read.
 */
namespace Game.UI;

/// <summary>The rows of the four pages of rules.</summary>
public static class TutorialRules
{
    /// <summary>
    /// Without a TextKey the text's key comes from the title's: tutorial_basics_goal leads to
    /// tutorial_basics_goal_2. A row without cards gives its words the full 792 rather than 396.
    /// </summary>
    public static readonly IReadOnlyList<TutorialRule> Basics =
    [
        new("tutorial_basics_goal"),
        new("tutorial_basics_ranks", "3♠ 4♦ 5♣ 6♥ 7♠ 8♦ 9♣ 10♥ J♠ Q♦ K♣ A♥ 2♠"),
        new("tutorial_basics_suits", "9♠ 9♣ 9♦ 9♥"),
        new("tutorial_basics_turns"),
        new("tutorial_basics_opening"),
        new("tutorial_basics_score"),
        new("tutorial_basics_casino"),
        new("tutorial_basics_count_card"),
        new("tutorial_basics_frozen"),
        new("tutorial_basics_instant_win"),
    ];

    public static readonly IReadOnlyList<TutorialRule> Combinations =
    [
        new("tutorial_card_combination_four_sequential", "J♦ J♥ Q♦ Q♥ K♦ K♥ A♦ A♥"),
        new("tutorial_card_combination_foak", "K♠ K♣ K♦ K♥"),
        new("tutorial_card_combination_straight", "J♥ Q♥ K♥"),
        new("tutorial_card_combination_triple", "A♣ A♦ A♥"),
        new("tutorial_card_combination_pair", "A♦ A♥"),
    ];

    /// <summary>
    /// The titles for four of a kind and four sequential pairs also stand in Combinations. The
    /// explicit TextKey gives them other words here, where the derived key would repeat that page's
    /// text.
    /// </summary>
    public static readonly IReadOnlyList<TutorialRule> Bombs =
    [
        new("tutorial_card_combination_foak", TextKey: "tutorial_bomb_rules_foak"),
        new("tutorial_card_combination_three_sequential", TextKey: "tutorial_bomb_rules_three_sequential"),
        new("tutorial_card_combination_four_sequential", TextKey: "tutorial_bomb_rules_four_sequential"),
    ];

    /// <summary>
    /// Long hands overlap to fit. Twelve cards need 12 × 72 = 864 where 396 is there, so each gap
    /// is (396 − 864) / 11, about −42.5, before Theme.Gap is taken off the room too.
    /// </summary>
    public static readonly IReadOnlyList<TutorialRule> InstantWins =
    [
        new("tutorial_instant_win_dragon_head", "3♠ 4♦ 5♣ 6♥ 7♠ 8♦ 9♣ 10♥ J♠ Q♦ K♣ A♥"),
        new("tutorial_instant_win_same_color", "4♦ 5♦ 5♥ 6♦ 7♦ 7♥ 8♥ J♦ J♥ Q♦ K♥ A♦"),
        new("tutorial_instant_win_six_sequential_pair", "4♠ 4♦ 5♦ 5♥ 6♠ 6♥ 7♣ 7♦ 8♣ 8♦ 9♦ 9♥"),
        new("tutorial_instant_win_six_pairs", "4♠ 4♦ 6♠ 6♥ 7♣ 7♦ 9♦ 9♥ J♦ J♥ A♣ A♦"),
        new("tutorial_instant_win_five_sequential_pair", "4♠ 4♦ 5♦ 5♥ 6♠ 6♥ 7♣ 7♦ 8♣ 8♦"),
        new("tutorial_instant_win_quad_two", "2♠ 2♣ 2♦ 2♥"),
        new("tutorial_instant_win_quad_three", "3♠ 3♣ 3♦ 3♥"),
        new("tutorial_instant_win_three_sequential_with_three", "3♠ 3♦ 4♣ 4♥ 5♠ 5♥"),
    ];
}
