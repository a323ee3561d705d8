/*
 * Pins down the rules of the cards without playing a match: which sets are combinations, which
 * answer beats which table, and what twos and bombs cost. The tests call the static rule methods
 * directly with cards read from text. The constants name the bombs that the rows share, and longer
 * ones are built from shorter, so that FourPairs begins with ThreePairs.
 */
namespace Sambrola.Tests;

public sealed class RulesTests
{
    private const string Sevens = "7♠ 7♣ 7♦ 7♥";
    private const string ThreePairs = "3♠ 3♣ 4♠ 4♣ 5♠ 5♣";
    private const string FourPairs = ThreePairs + " 6♠ 6♣";
    private const string HighThreePairs = "8♠ 8♣ 9♠ 9♣ 10♠ 10♣";
    private const string FivePairs = HighThreePairs + " J♠ J♣ Q♠ Q♣";

    /// <summary>
    /// A run may end at the ace but not reach the two, neither as singles nor as pairs. Pairs need
    /// at least three ranks in a row, and runs of triples are no shape at all.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("2♠ 2♣ 2♦", true)]
    [InlineData("Q♠ K♠ A♠", true)]
    [InlineData("K♠ A♠ 2♠", false)]
    [InlineData("3♠ 4♠", false)]
    [InlineData("3♠ 4♠ 6♠", false)]
    [InlineData("3♠ 3♣ 4♠ 4♣", false)]
    [InlineData("5♠ 5♣ 5♦ 6♠", false)]
    [InlineData("3♠ 3♣ 4♠ 5♠ 5♣ 5♦", false)]
    [InlineData("3♠ 3♣ 3♦ 4♠ 4♣ 4♦ 5♠ 5♣ 5♦", false)]
    [InlineData("K♠ K♣ A♠ A♣ 2♠ 2♣", false)]
    [InlineData(FivePairs, true)]
    public void OnlyTheSixShapesAreCombinations(string cards, bool expected) =>
        Assert.Equal(expected, Checker.combination(Cards(cards)));

    /// <summary>
    /// Nothing beats an empty table, since a lead is judged by Checker.combination instead. Equal
    /// shapes go by their highest card: 3♠ 4♦ 5♥ beats 3♥ 4♥ 5♦. Bombs do not simply grow with
    /// length: four pairs beat four sevens, but five pairs do not.
    /// </summary>
    [Theory]
    [InlineData("", "3♠", false)]
    [InlineData("2♦", "2♥", true)]
    [InlineData("6♠", "5♥", false)]
    [InlineData("9♣ 9♦", "9♠ 9♥", true)]
    [InlineData("3♥ 4♥ 5♦", "3♠ 4♦ 5♥", true)]
    [InlineData("3♥ 4♥ 5♦", "6♠ 7♠ 8♠ 9♠", false)]
    [InlineData("3♠ 4♠ 5♠ 6♠", Sevens, false)]
    [InlineData("A♥", Sevens, false)]
    [InlineData("2♠", Sevens, true)]
    [InlineData("2♠", ThreePairs, true)]
    [InlineData("2♠ 2♣", Sevens, true)]
    [InlineData("2♠ 2♣", ThreePairs, false)]
    [InlineData("2♠ 2♣", FivePairs, true)]
    [InlineData("2♠ 2♣ 2♦", FourPairs, false)]
    [InlineData(Sevens, FourPairs, true)]
    [InlineData(Sevens, HighThreePairs, false)]
    [InlineData(Sevens, FivePairs, false)]
    [InlineData(HighThreePairs, Sevens, true)]
    [InlineData(HighThreePairs, FourPairs, true)]
    [InlineData(FourPairs, Sevens, false)]
    [InlineData(FourPairs, FivePairs, false)]
    public void WhatBeatsWhat(string table, string answer, bool beats) =>
        Assert.Equal(beats, Checker.greater(Cards(answer), Cards(table)));

    /// <summary>
    /// Beaten prices the cards as one play, held prices the twos and bombs found in them. Four twos
    /// thus cost 7 as four of a kind but 10 in the hand, two by two. Sevens, three high pairs and
    /// 2♣ held come to 7 + 4 + 2 = 13.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("A♥", 0, 0)]
    [InlineData("2♥", 4, 4)]
    [InlineData("2♠ 2♦", 4, 4)]
    [InlineData("2♠ 2♣ 2♦", 0, 6)]
    [InlineData("2♠ 2♣ 2♦ 2♥", 7, 10)]
    [InlineData(ThreePairs, 4, 4)]
    [InlineData(FourPairs, 11, 11)]
    [InlineData(FivePairs, 0, 11)]
    [InlineData(ThreePairs + " 3♦ 6♠", 0, 4)]
    [InlineData(ThreePairs + " " + HighThreePairs, 0, 8)]
    [InlineData("5♠ 5♣ 6♠ 6♣ " + Sevens + " 8♠ 8♣", 0, 7)]
    [InlineData(Sevens + " " + HighThreePairs + " 2♣", 0, 13)]
    public void TwosAndBombsHaveAPriceWhenBeatenAndWhenLeftInTheHand(string cards, float beaten, float held)
    {
        Assert.Equal(beaten, evaluator.evaluate(Cards(cards).cards(), new ScorePoint()));
        Assert.Equal(held, Fragmentor.evaluate(Cards(cards), new CountCardPoint()));
        // The casino price is half of the counting one, for each row.
        Assert.Equal(held / 2, Fragmentor.evaluate(Cards(cards), new CasinoPoint()));
    }

    /// <summary>
    /// Fragments come in a fixed order: twos from the lowest, then four of a kind, then runs of
    /// pairs from the highest. A run of five pairs gives up its lowest pair.
    /// </summary>
    [Theory]
    [InlineData("3♠ 3♣ 4♠ 4♣ A♥", "")]
    [InlineData(ThreePairs + " " + Sevens + " 2♥ 2♣", "2♣; 2♥; " + Sevens + "; " + ThreePairs)]
    [InlineData(FivePairs, "9♠ 9♣ 10♠ 10♣ J♠ J♣ Q♠ Q♣")]
    [InlineData(ThreePairs + " " + HighThreePairs, HighThreePairs + "; " + ThreePairs)]
    public void AHandSplitsIntoItsTwosAndBombs(string hand, string fragments) =>
        Assert.Equal(fragments, string.Join("; ", Fragmentor.find(Cards(hand)).Select(cards => cards.AsText())));
}
