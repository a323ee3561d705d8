/*
 * Covers whose turn comes next and who pays for beaten twos and bombs within a round. Moves go in
 * as text in seat order, beginning with seat 0 in each test. A player who passed is normally
 * skipped, but a two on the table brings them back for a bomb.
 */
namespace Sambrola.Tests;

public sealed class TurnTests
{
    private const string Nines = "9♠ 9♣ 9♦ 9♥";
    private const string FourPairs = "4♠ 4♣ 5♠ 5♣ 6♠ 6♣ 7♠ 7♣";

    /// <summary>
    /// xUnit makes a new instance for each test, so the moves of one do not reach another.
    /// </summary>
    private readonly State _match =
        Position(PointMode.Score, "3♠ 2♦ K♠", $"{Nines} K♣", $"{FourPairs} K♦", "8♠ A♠ 2♥");

    [Fact]
    public void APlayerWhoPassedIsSkippedUntilTheWinnerLeadsAgain()
    {
        _match.Move("3♠, pass, 4♠, 8♠, K♠");
        Assert.Equal("2 answers", Turn(_match));

        Assert.Equal("3 passed", _match.Move("pass, pass"));
        Assert.Equal("0 leads", Turn(_match));
        Assert.Equal(0, _match.countPassedPlayer());
        Assert.Empty(_match.GetLegalMoves(1));
    }

    [Fact]
    public void ABombRoundAsksAgainAndOffersOnlyFourPairs()
    {
        // Seats 1 and 2 passed before 2♦ came. Seat 1 is asked again but may not use its nines;
        // seat 2 may use its four pairs.
        _match.Move("3♠, pass, pass, 8♠, 2♦");
        Assert.Equal("1 again", Turn(_match));
        Assert.Equal([""], Moves());

        _match.Move("pass");
        Assert.Equal(["", FourPairs], Moves());
    }

    /// <summary>
    /// The debt moves on with each chop: 2♦ costs 3, and nines beaten by four pairs add 7, so seat
    /// 1 pays 10. A two beaten only by a higher two costs nothing, but its 3 joins the 4 of 2♥ if
    /// nines follow.
    /// </summary>
    [Theory]
    [InlineData("2♦, " + Nines + ", pass, pass, pass", "0 passed; 0 -3=-3; 1 +3=3")]
    [InlineData("2♦, " + Nines + ", " + FourPairs + ", pass, pass, pass", "1 passed; 1 -10=-10; 2 +10=10")]
    [InlineData("2♦, pass, pass, 2♥, pass, pass, pass", "2 passed")]
    [InlineData("2♦, pass, pass, 2♥, pass, " + Nines + ", pass, pass, pass", "0 passed; 3 -7=-7; 1 +7=7")]
    public void TheLastPlayerChoppedPaysForTheWholeRound(string moves, string events)
    {
        Assert.Equal(events, _match.Move(moves));
        Assert.Equal(0, _match.AccumulatedPoints);
    }

    [Fact]
    public void APlayerWhoIsOutNeitherPaysNorLeads()
    {
        // Seats 0 and 1 both go out with their plays, so nobody pays for 2♦ and the lead passes to
        // seat 2.
        var match = Position(PointMode.Score, "2♦", Nines, "3♠", "4♠");

        Assert.Equal("3 passed", match.Move($"2♦, {Nines}, pass, pass"));
        Assert.Equal("2 leads", Turn(match));
    }

    [Fact]
    public void ARandomMoveIsAnyButTheFirst()
    {
        var random = new RandomSource(1);
        var match = Position(PointMode.Score, "3♠ 5♠ 7♠ 9♠", "4♠", "6♠", "8♠");
        var picks = Enumerable.Range(0, 3000).CountBy(_ =>
        {
            // Each draw starts from the same position, where 3♠ is the first move and must not
            // come up. The other three should get about 1000 each.
            var copy = match.DeepCopy();
            copy.PlayRandomMove(random);
            return copy.LastAction.collection.AsText();
        }).ToDictionary();

        Assert.Equal(["5♠", "7♠", "9♠"], picks.Keys.Order());
        Assert.All(picks.Values, count => Assert.InRange(count, 900, 1100));
    }

    /// <summary>
    /// OfType drops a null event, so a match without a next turn gives an empty text.
    /// </summary>
    private static string Turn(State state) => new[] { state.NextTurnEvent() }.OfType<IStateEvent>().Describe();

    private IEnumerable<string> Moves() => _match.actions.Select(action => action.collection.AsText());
}
