/*
 * Prices a combination by its number of cards, which picks the method that checks it. 2s are
 * priced by suit and bombs once Checker confirms their kind, with the values read from the given
 * table. Anything else, such as a triple or five pairs, costs 0.
 */
namespace engine.zandor;

/// <summary>What it costs to have one combination beaten. Only twos and bombs have a price.</summary>
public static class @evaluator
{
    public static float evaluate(Card[] cards, IPoint point) => cards.Length switch
    {
        1 => evaluate_single(cards, point),
        2 => evaluate_pair(cards, point),
        4 => evaluate_foak(cards, point),
        _ => evaluate_sequential_sequence(cards, point),
    };

    public static float evaluate_single(Card[] cards, IPoint point) =>
        cards[0].rank == Rank.TWO ? evaluate_two(cards[0], point) : 0;

    /// <summary>
    /// Only the first card's rank is tested, so the two cards must already be a pair. The 2s of
    /// spades and hearts cost 1 + 4 = 5 in the Score mode and 2.5 in Casino.
    /// </summary>
    public static float evaluate_pair(Card[] cards, IPoint point) =>
        cards[0].rank == Rank.TWO ? evaluate_two(cards[0], point) + evaluate_two(cards[1], point) : 0;

    /// <summary>
    /// Four 2s get this price too, not the sum of their suits.
    /// </summary>
    public static float evaluate_foak(Card[] cards, IPoint point) =>
        Checker.four_of_a_kind(cards) ? point.four_of_a_kind : 0;

    public static float evaluate_sequential_sequence(Card[] cards, IPoint point) => cards.Length switch
    {
        6 when Checker.double_sequence(cards) => point.three_sequential_sequence,
        8 when Checker.double_sequence(cards) => point.four_sequential_sequence,
        _ => 0,
    };

    public static float evaluate_two(Card card, IPoint point) => evaluate_two(card.suit, point);

    public static float evaluate_two(Suit suit, IPoint point) => suit.index switch
    {
        0 => point.spades_of_two,
        1 => point.clubs_of_two,
        2 => point.diamonds_of_two,
        3 => point.hearts_of_two,
        _ => 0,
    };
}
