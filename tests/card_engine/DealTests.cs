/*
 * Checks how a new round is dealt: fixed hands, debug settings and who opens. The Deal helper
 * builds a state and verifies that it is a full deal before a test looks at it, and UserHand takes
 * player 0's cards from a fresh deal.
 */
namespace Sambrola.Tests;

public sealed class DealTests
{
    private const string DemoHand = "3♠ 5♠ 6♠ 7♠ 8♣ 8♦ 10♥ Q♠ K♠ A♠ A♣ A♥ 2♥";

    [Fact]
    public void TheTutorialHandIsDealtOnceAndTheDemoUntilItIsSwitchedOff()
    {
        using var host = new HeadlessLoop();
        // With both switches on the tutorial hand wins, but only for one deal; the demo hands
        // follow and keep their switch.
        Config.DemoPlay = Config.FTUE = true;

        Assert.Equal("3♠ 4♦ 5♣ 6♣ 7♠ Q♠ Q♣ Q♦ A♠ A♣ A♦ A♥ 2♣", UserHand().AsText());
        Assert.Equal(
            [
                DemoHand,
                "3♣ 3♥ 4♠ 5♣ 6♣ 6♦ 8♠ 9♠ 9♥ J♠ J♥ Q♥ 2♦",
                "4♦ 4♥ 7♣ 7♥ 9♦ 10♠ 10♦ J♣ Q♣ K♣ K♦ A♦ 2♠",
                "3♦ 4♣ 5♦ 5♥ 6♥ 7♦ 8♥ 9♣ 10♣ J♦ Q♦ K♥ 2♣",
            ],
            Deal().PlayerStates.Select(player => player.Collection.AsText()));
        Assert.True(Config.DemoPlay);
    }

    /// <summary>
    /// Letter case does not matter, and "10" and "1x" both give a ten. Five aces do not exist and
    /// the last list has 14 cards, so both are reported and the demo hand is dealt instead.
    /// </summary>
    [Theory]
    [InlineData("aaAA22", "A♠ A♣ A♦ A♥ 2♠ 2♣", false)]
    [InlineData("10 1x", "10♠ 10♣", false)]
    [InlineData("AAAAA", DemoHand, true)]
    [InlineData("33334444555566", DemoHand, true)]
    public void ARankListIsDealtOnceAndOneThatGivesNoDealIsReported(string ranks, string held, bool rejected)
    {
        using var host = new HeadlessLoop();
        Config.DemoPlay = true;
        Config.Debug_CustomCollection = ranks;

        Assert.True(UserHand().contain(Cards(held)));
        Assert.Equal(rejected, host.Logged.Any(entry => entry.Severity == LogSeverity.Error));
        Assert.Null(Config.Debug_CustomCollection);
    }

    /// <summary>
    /// Rate 0 still allows a few hits, since chance alone deals all four twos to one hand about 2.6
    /// times in 1000.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 15)]
    [InlineData(49, 440, 560)]
    [InlineData(99, 1000, 1000)]
    public void TheDebugRateDealsTheFourTwos(int rate, int least, int most)
    {
        using var host = new HeadlessLoop();
        Config.Debug_InstantWinRate = rate;

        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => UserHand().contain(Rank.TWO)), least, most);
    }

    [Fact]
    public void TheThreeOfSpadesOpensUnlessTheLastMatchNamesAnOpener()
    {
        using var host = new HeadlessLoop();
        var last = Position(PointMode.CountCard, "3♠ 4♠", "5♠", "6♠", "7♠");
        // Player 1 plays the only card in hand and wins, so that player opens the next round and
        // is free to lead anything.
        last.Move("3♠, 5♠");

        var next = Deal(last);
        Assert.Equal((1, ""), (next.NextPlayerIndex, next.RequiredCollection.AsText()));

        // With an instant win the last match no longer names an opener, so dealing with or without
        // it gives the same rule.
        last.PlayerStates[2].InstantWin = InstantWin.FOUR_TWOS;
        Assert.All([Deal(), Deal(last)], state =>
        {
            Assert.NotEmpty(state.actions);
            Assert.All(state.actions, lead => Assert.True(lead.collection.contain(Cards("3♠"))));
        });
    }

    private static CardCollection UserHand() => Deal().PlayerStates[0].Collection;

    private static State Deal(State? last = null)
    {
        var state = new StateBuilder(PointMode.Casino, last).Build();
        Assert.All(state.PlayerStates, player => Assert.Equal(13, player.Collection.count));
        // Four hands of 13 that together fill all 52 bits cannot share a card.
        Assert.Equal((1UL << 52) - 1, state.PlayerStates.Select(player => player.Collection).Combine());
        return state;
    }
}
