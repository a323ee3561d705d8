/*
 * Checks which plays the move generator offers, and in what order, for hands written as card text.
 * The generator hands each play to a callback, so Listed gathers the plays in the order they come
 * and Text turns them into one string; a change of order alone therefore fails the two tests of
 * the optimized finder. The exhaustive finder is held against a brute-force search through the
 * rule checker instead, where order does not count. The last test covers the hands that win
 * outright.
 */
namespace Sambrola.Tests;

public sealed class GeneratorTests
{
    /// <summary>
    /// The optimized finder offers a selection, best seen in the first row: on 8♠ the hand could
    /// answer with any of three nines, yet only 9♦ is listed, after K♥ and 10♠. An empty
    /// expectation means that only the pass is left, as for 9♣ 9♦ on 9♠ 9♥, where the heart
    /// decides.
    /// </summary>
    [Theory]
    [InlineData("8♠", "3♠ 9♣ 9♦ 9♥ 10♠ K♥", "K♥; 10♠; 9♦")]
    [InlineData("2♠", "2♦ 2♥ 7♠ 7♣ 7♦ 7♥", "2♥; 7♠ 7♣ 7♦ 7♥")]
    [InlineData("2♠", "5♠ 5♣ 6♠ 6♣ 7♠ 7♣ 7♦", "5♠ 5♣ 6♠ 6♣ 7♣ 7♦; 5♠ 5♣ 6♠ 6♣ 7♠ 7♣")]
    [InlineData("9♠ 9♣", "9♦ 9♥ J♠ J♣ J♥", "9♦ 9♥; J♠ J♣")]
    [InlineData("9♠ 9♥", "9♣ 9♦", "")]
    [InlineData("2♠ 2♣", "5♠ 5♣ 5♦ 5♥ 7♠ 7♣ 8♠ 8♣ 9♠ 9♣ 10♠ 10♣", "5♠ 5♣ 5♦ 5♥; 7♠ 7♣ 8♠ 8♣ 9♠ 9♣ 10♠ 10♣")]
    [InlineData("5♠ 5♣ 5♦", "8♠ 8♣ 8♦ 8♥", "8♣ 8♦ 8♥")]
    [InlineData("Q♠ Q♣ Q♦ Q♥", "9♠ 9♣ 9♦ 9♥ 3♠ 3♣ 4♠ 4♣ 5♠ 5♣ 6♠ 6♣", "3♠ 3♣ 4♠ 4♣ 5♠ 5♣ 6♠ 6♣")]
    [InlineData("Q♠ Q♣ Q♦ Q♥", "2♠ 2♣ 2♦ 2♥", "2♠ 2♣ 2♦ 2♥")]
    [InlineData("5♦ 6♣ 7♠", "6♠ 7♣ 7♦ 8♠ 8♥", "6♠ 7♣ 8♥; 6♠ 7♣ 8♠")]
    [InlineData("5♦ 6♣ 7♠", "6♠ 6♥ 7♣ 7♦ 8♠", "6♥ 7♣ 8♠")]
    [InlineData("4♠ 5♠ 6♠ 7♠", "4♥ 5♥ 6♥ 7♥ 8♥", "5♥ 6♥ 7♥ 8♥; 4♥ 5♥ 6♥ 7♥")]
    [InlineData("4♠ 4♣ 5♠ 5♣ 6♠ 6♣", "7♦ 7♥ 8♦ 8♥ 9♦ 9♥ Q♠ Q♣ Q♦ Q♥", "7♦ 7♥ 8♦ 8♥ 9♦ 9♥; Q♠ Q♣ Q♦ Q♥")]
    [InlineData("4♠ 4♣ 5♠ 5♣ 6♠ 6♣", "3♠ 3♣ 3♦ 3♥", "3♠ 3♣ 3♦ 3♥")]
    [InlineData("8♠ 8♣ 9♠ 9♣ 10♠ 10♣", "3♠ 3♣ 4♠ 4♣ 5♠ 5♣ 6♠ 6♣", "")]
    public void AnswersFollowThePassInTheirOrder(string table, string hand, string answers)
    {
        var moves = Listed(new Generator(Cards(hand), Cards(table)).FindOptimizedLegalMoves);

        // With cards on the table the pass is an empty set at index 0, so the rows leave it out.
        Assert.True(moves[0].empty);
        Assert.Equal(answers, Text(moves.Skip(1)));
    }

    /// <summary>
    /// With no table there is no pass to skip. A hand that is one combination as a whole is offered
    /// only as that: the three pairs of the first row give one lead, but with 9♦ added the singles,
    /// pairs and runs appear too.
    /// </summary>
    [Theory]
    [InlineData("5♠ 5♥ 6♠ 6♥ 7♠ 7♥", "5♠ 5♥ 6♠ 6♥ 7♠ 7♥")]
    [InlineData("K♦ A♠ 2♥", "K♦; A♠; 2♥")]
    [InlineData("3♠ 3♣ 3♥ 5♠ 5♦ 5♥", "3♠; 3♠ 3♣; 3♥; 3♠ 3♣ 3♥; 5♠; 5♦; 5♠ 5♦; 5♠ 5♦ 5♥")]
    [InlineData("3♣ 4♣ 5♣ 6♣ 6♦", "3♣; 4♣; 5♣; 6♣; 6♣ 6♦; 4♣ 5♣ 6♦; 3♣ 4♣ 5♣ 6♦; 3♣ 4♣ 5♣")]
    [InlineData("9♣ 9♦ 9♥ 10♠ J♠", "9♣; 9♣ 9♦; 9♣ 9♦ 9♥; 10♠; J♠; 9♥ 10♠ J♠")]
    [InlineData(
        "5♠ 5♥ 6♠ 6♥ 7♠ 7♥ 9♦",
        "5♠; 5♥; 5♠ 5♥; 6♠; 6♥; 6♠ 6♥; 7♠; 7♥; 7♠ 7♥; 9♦; 5♥ 6♠ 7♥; 5♥ 6♠ 7♠; 5♠ 5♥ 6♠ 6♥ 7♠ 7♥")]
    [InlineData(
        "3♠ 4♦ 5♣ 6♣ 7♠ Q♠ Q♣ Q♦ A♠ A♣ A♦ A♥ 2♣",
        "3♠; 4♦; 5♣; 6♣; 7♠; Q♠; Q♠ Q♣; Q♠ Q♣ Q♦; A♠; A♠ A♣; A♠ A♣ A♦; A♠ A♣ A♦ A♥; 2♣; "
        + "5♣ 6♣ 7♠; 4♦ 5♣ 6♣ 7♠; 3♠ 4♦ 5♣ 6♣ 7♠; 4♦ 5♣ 6♣; 3♠ 4♦ 5♣ 6♣; 3♠ 4♦ 5♣")]
    public void LeadsComeInTheirOrder(string hand, string leads) =>
        Assert.Equal(leads, Text(Listed(new Generator(Cards(hand), CardCollection.NULL).FindOptimizedLegalMoves)));

    [Theory]
    [InlineData("")]
    [InlineData("6♦")]
    [InlineData("2♠")]
    [InlineData("4♣ 4♥")]
    [InlineData("2♠ 2♣")]
    [InlineData("3♣ 4♥ 5♦")]
    [InlineData("8♠ 8♣ 8♦")]
    [InlineData("8♠ 8♣ 8♦ 8♥")]
    public void TheExhaustiveFamilyOffersEveryPlayThatTheRulesAllow(string table)
    {
        var hand = Cards("3♠ 3♥ 4♠ 4♦ 5♠ 5♣ 6♠ 6♥ 9♠ 9♣ 9♦ 9♥ 2♥");
        // The loop below stops before the empty subset, so the pass, mask 0, is put in here, and
        // only where there is something to pass on.
        List<ulong> allowed = table == "" ? [] : [0];
        // Walks the non-empty subsets of the hand from the full mask down: subtracting 1 and
        // masking gives the next smaller one, as 1010, 1000, 0010, then 0. Thirteen cards make
        // 8191 rounds.
        for (var subset = hand.mask; subset != 0; subset = (subset - 1) & hand.mask)
        {
            var play = CardCollection.Create(subset);
            if (table == "" ? Checker.combination(play) : Checker.greater(play, Cards(table)))
                allowed.Add(subset);
        }

        var offered = Listed(new Generator(hand, Cards(table)).FindAllLegalMoves);
        // Both sides are sorted lists and not sets, so order is free but a play offered twice
        // still fails.
        Assert.Equal(allowed.Order(), offered.Select(play => play.mask).Order());
    }

    /// <summary>
    /// Combination and rest make a full hand of thirteen, and only the combination may be reported.
    /// The two NULL rows are near misses: three pairs in sequence without 3♠, and a hand where six
    /// pairs would need the four fives to count as two.
    /// </summary>
    [Theory]
    [InlineData(InstantWin.DRAGON_HEAD, "3♠ 4♣ 5♣ 6♣ 7♣ 8♣ 9♣ 10♣ J♣ Q♣ K♣ A♠", "A♣")]
    [InlineData(InstantWin.SIX_SEQUENTIAL_PAIRS, "3♣ 3♦ 4♠ 4♣ 5♠ 5♣ 6♠ 6♣ 7♠ 7♣ 8♠ 8♣", "3♠")]
    [InlineData(InstantWin.SIX_SEQUENTIAL_PAIRS, "3♠ 3♣ 4♠ 4♣ 5♠ 5♣ 6♠ 6♣ 7♠ 7♣ 8♠ 8♣", "8♦")]
    [InlineData(InstantWin.SIX_PAIRS, "3♠ 3♣ 4♠ 4♣ 5♠ 5♣ 6♠ 6♣ 7♠ 7♣ 2♠ 2♣", "2♦")]
    [InlineData(InstantWin.FIVE_SEQUENTIAL_PAIRS, "4♠ 4♣ 5♠ 5♣ 6♠ 6♣ 7♠ 7♣ 8♠ 8♣", "3♠ J♦ K♥")]
    [InlineData(InstantWin.FOUR_TRIPLES, "3♠ 3♣ 3♦ 6♠ 6♣ 6♦ 9♠ 9♣ 9♦ Q♠ Q♣ Q♦", "6♥")]
    [InlineData(InstantWin.TWO_FOAKS, "5♠ 5♣ 5♦ 5♥ 9♠ 9♣ 9♦ 9♥", "3♦ 4♦ 7♦ J♦ K♥")]
    [InlineData(InstantWin.FOUR_TWOS, "2♠ 2♣ 2♦ 2♥", "5♠ 5♣ 5♦ 5♥ 7♦ 8♦ J♦ Q♦ K♥")]
    [InlineData(InstantWin.SAME_COLORS, "3♦ 3♥ 4♦ 6♦ 6♥ 7♦ 8♦ J♦ Q♦ K♥ A♥ 2♥", "9♠")]
    [InlineData(InstantWin.FOUR_THREES, "3♠ 3♣ 3♦ 3♥", "4♦ 5♦ 6♦ 7♦ 8♦ J♦ Q♦ K♥ A♥")]
    [InlineData(InstantWin.THREE_SEQUENTIAL_PAIRS, "3♠ 3♥ 4♣ 4♦ 5♠ 5♥", "7♦ 8♦ 9♦ J♦ Q♦ K♥ A♥")]
    [InlineData(InstantWin.NULL, "", "3♣ 3♥ 4♣ 4♦ 5♠ 5♥ 7♦ 8♦ 9♦ J♦ Q♦ K♥ A♥")]
    [InlineData(InstantWin.NULL, "", "3♠ 3♣ 5♠ 5♣ 5♦ 5♥ 9♠ 9♣ J♠ J♣ K♦ K♥ A♦")]
    public void InstantWinsAreFoundWithTheCardsThatMakeThem(InstantWin kind, string combination, string rest)
    {
        var generator = new Generator(Cards($"{combination} {rest}"));
        var found = CardCollection.NULL;
        // These two kinds count only in a first match, so the same hand must give NULL when asked
        // again with false.
        var firstMatchOnly = kind is InstantWin.FOUR_THREES or InstantWin.THREE_SEQUENTIAL_PAIRS;

        Assert.Equal(kind, generator.FindInstantWinCombination(ref found, isFirstMatch: true));
        Assert.Equal(combination, found.AsText());
        Assert.Equal(firstMatchOnly ? InstantWin.NULL : kind, generator.FindInstantWinCombination(ref found, false));
    }

    private static List<CardCollection> Listed(Action<Action<CardCollection>> find)
    {
        List<CardCollection> found = [];
        find(found.Add);
        return found;
    }

    private static string Text(IEnumerable<CardCollection> moves) => string.Join("; ", moves.Select(m => m.AsText()));
}
