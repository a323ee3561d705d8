/*
 * Follows the points and places at the end of a match, from hands set up by seat. Most tests make
 * a few moves and compare the events of the last one as text, so the order of payments and places
 * is checked with the amounts. In that text a change reads as seat, difference and new total.
 * Instant wins are checked straight after the deal, with no move made.
 */
namespace Sambrola.Tests;

public sealed class SettlementTests
{
    /// <summary>
    /// The three full hands hold thirteen cards with no bomb, so a frozen player's extra payment
    /// can come only from the 2♥ in the last.
    /// </summary>
    private const string Full = "3♣ 4♣ 5♣ 5♦ 7♣ 7♦ 9♣ 9♦ J♣ J♦ Q♣ K♣ K♦";
    private const string OtherFull = "3♦ 4♦ 6♣ 6♦ 8♣ 8♦ 10♣ 10♦ Q♦ Q♥ K♥ A♣ A♦";
    private const string FullWithTwo = "3♥ 4♥ 5♥ 6♥ 7♥ 8♥ 9♥ 10♥ J♥ A♥ A♠ K♠ 2♥";

    [Fact]
    public void TheLastPlayerPaysHisTwosToTheThird()
    {
        var match = Position(PointMode.Score, "3♠", "4♠", "5♠", "6♠ 2♥");

        Assert.Equal("0 played; 0 +3=3; 0 FIRST", match.Move("3♠"));
        Assert.Equal("1 played; 1 +2=2; 1 SECOND", match.Move("4♠"));
        // The third gets 1 for the place and then the 4 that the last pays for 2♥, which makes 5.
        Assert.Equal("2 played; 2 +1=1; 2 THIRD; 3 0=0; 3 FOURTH; 3 -4=-4; 2 +4=5; GameOver", match.Move("5♠"));
        Assert.Null(match.NextTurnEvent());
        Assert.Equal("", match.Move("pass"));
    }

    [Fact]
    public void AFrozenPlayerTakesNoPlace()
    {
        var match = Position(PointMode.Score, "3♠", "4♠", Full, "2♠");

        // The first out gets the 6 of the frozen player in place of the 3 for coming first; seat 3
        // later comes third, though nobody finishes after it.
        Assert.Equal("0 played; 2 -6=-6; 2 FROZEN; 0 +6=6; 0 0=6; 0 FREEZING", match.Move("3♠"));
        Assert.Equal("1 played; 1 +2=2; 1 SECOND; 3 +1=1; 3 THIRD; GameOver", match.Move("4♠"));
    }

    /// <summary>
    /// Each full hand costs 4 here and 2♥ adds 2, so the winner collects 4 + 4 + 6 = 14. With
    /// nobody left to play, the match ends at once.
    /// </summary>
    [Fact]
    public void FrozenPlayersEachPayWithTheirTwos() => Assert.Equal(
        "0 played; 3 -6=-6; 2 -4=-4; 1 -4=-4; 3 FROZEN; 2 FROZEN; 1 FROZEN; 0 +14=14; 0 0=14; 0 FREEZING; GameOver",
        Position(PointMode.Casino, "3♠", Full, OtherFull, FullWithTwo).Move("3♠"));

    [Fact]
    public void AFrozenPlayerWhoCouldHaveAnsweredPaysForAllAndOpensTheNextMatch()
    {
        // Seat 2 holds A♣ and A♦, either of which beats A♠, but passes. It pays 6 for itself and 6
        // for seat 1, whose best card is a king.
        var match = Position(PointMode.Score, "A♠ 3♠", Full, OtherFull, "4♠");

        Assert.Equal(
            "0 played; 2 -12=-12; 2 COMPENSATIVE_FROZEN; 1 FROZEN; 0 +12=12; 0 0=12; 0 FREEZING; "
            + "3 +2=2; 3 SECOND; GameOver",
            match.Move("A♠, pass, pass, pass, 3♠"));
        Assert.Equal(2, match.FirstPlayerIndex);
    }

    [Theory]
    [InlineData("5♥", 1)]
    [InlineData("3♠ 3♥", 1)]
    [InlineData("3♠", 2)]
    public void CountingCardsTheFirstOutCollectsForEveryCardLeft(string last, int factor)
    {
        // Seat 1 has three cards, and 2♣ adds 2; seat 2 pays double for its thirteen; seat 3 pays
        // one for each of three. The factor doubles all this when 3♠ goes out alone, but not
        // within a pair.
        var (a, b, c) = (5 * factor, 26 * factor, 3 * factor);

        Assert.Equal(
            $"0 played; 2 0=0; 0 0=0; 0 FIRST; 1 0=0; 1 -{a}=-{a}; 1 FOURTH; 2 0=0; 2 -{b}=-{b}; 2 FOURTH; "
            + $"3 0=0; 3 -{c}=-{c}; 3 FOURTH; 0 +{a + b + c}={a + b + c}; GameOver",
            Position(PointMode.CountCard, last, "4♠ 6♠ 2♣", Full, "8♠ 9♠ J♠").Move(last));
    }

    /// <summary>
    /// The last row has no instant win and must raise no event. In counting mode the losers get
    /// their ranking without a change of points.
    /// </summary>
    [Theory]
    [InlineData(
        PointMode.Score,
        "2♠ 2♣ 2♦ 2♥",
        "2 INSTANT_WIN; 0 0=0; 0 -6=-6; 0 -7=-13; 0 INSTANT_LOSS; 1 0=0; 1 -6=-6; 1 -7=-13; 1 INSTANT_LOSS; "
        + "3 0=0; 3 -10=-10; 3 -7=-17; 3 INSTANT_LOSS; 2 +27=27; GameOver")]
    [InlineData(
        PointMode.Casino,
        "3♠ 3♥ 4♠ 4♥ 5♠ 5♥ 6♠ 6♥ 7♠ 7♥ 8♠ 8♥",
        "2 INSTANT_WIN; 0 -1=-1; 0 -4=-5; 0 -9=-14; 0 INSTANT_LOSS; 0 0=-14; "
        + "1 -1=-1; 1 -4=-5; 1 -9=-14; 1 INSTANT_LOSS; 1 0=-14; "
        + "3 -1=-1; 3 -6=-7; 3 -9=-16; 3 INSTANT_LOSS; 3 -2=-18; 2 +32=32; GameOver")]
    [InlineData(
        PointMode.CountCard,
        "2♠ 2♣ 2♦ 2♥",
        "2 INSTANT_WIN; 0 INSTANT_LOSS; 1 INSTANT_LOSS; 3 INSTANT_LOSS; 2 0=0; GameOver")]
    [InlineData(PointMode.Score, "3♠", "")]
    public void AnInstantWinEndsTheDeal(PointMode mode, string hand, string expected)
    {
        List<IStateEvent> events = [];
        Position(mode, Full, OtherFull, hand, FullWithTwo).CheckInstantWin(firstMatch: true, 0, events);

        Assert.Equal(expected, events.Describe());
    }

    [Fact]
    public void OfTwoInstantWinsTheOneThatWouldMoveFirstCounts()
    {
        // From seat 2 the turn goes to 3, 0 and 1, so the threes of seat 3 come before the twos of
        // seat 1.
        var match = Position(PointMode.Score, "4♠", "2♠ 2♣ 2♦ 2♥", "5♠", "3♠ 3♣ 3♦ 3♥");
        List<IStateEvent> events = [];
        match.CheckInstantWin(firstMatch: true, firstPlayerIndex: 2, events);

        Assert.Equal(PlayerRanking.INSTANT_WIN, match.PlayerStates[3].Ranking);
        Assert.Equal(PlayerRanking.INSTANT_LOSS, match.PlayerStates[1].Ranking);
        // The losers' events carry the winner's kind too, even for seat 1 with its four twos.
        Assert.All(
            events.Select(ev => ev.args).OfType<GamblerFinishedEventArgs>(),
            finish => Assert.Equal(InstantWin.FOUR_THREES, finish.instantWin));
    }
}
