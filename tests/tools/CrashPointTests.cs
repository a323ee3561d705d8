using Sambrola.Tools;

namespace Sambrola.Tests;

/// <summary>Stops the data folder at every write of a few acts, as the crashes tool does, and judges each relaunch.</summary>
public class CrashPointTests
{
    [Theory]
    [InlineData("hourly_gift.video_1")]
    [InlineData("shop.coin_pack")]
    [InlineData("table.end.countcard.froze")]
    public void EveryWriteOfTheActLeavesItWholeOrAbsent(string name)
    {
        List<string> said = [];
        var (runs, failures) = Crashes.Check(
            [Acts.All.Single(act => act.Name == name)], seed: 1, writes => Enumerable.Range(1, writes), said.Add);

        var run = Assert.Single(runs);
        Assert.True(failures == 0, string.Join('\n', said));
        Assert.Equal(run.Written.Count, run.Points.Count);
        Assert.DoesNotContain(run.Points, Crashes.IsFault);
        Assert.Contains(run.Points, point => point.Verdict == Verdict.Absent);
    }

    [Fact]
    public void AMarkerThatDisagreesWithTheWalletIsAFault()
    {
        var before = new Ledger(0, 10, 0, 2, 0, 0, 0, 0);
        var gift = before with { Chips = 1_000 };
        var price = before with { Coins = 8 };
        var goods = before with { Chips = 5_000, Coins = 8 };

        Assert.Equal(Verdict.Doubled, Judge.Of(before, gift, gift, claimed: false));
        Assert.Equal(Verdict.Lost, Judge.Of(before, gift, before, claimed: true));
        Assert.Equal(Verdict.Lost, Judge.Of(before, price, price, claimed: false));
        Assert.Equal(Verdict.Doubled, Judge.Of(before, price, before, claimed: true));
        Assert.Equal(Verdict.Doubled, Judge.Of(before, goods, before with { Chips = 5_000 }, claimed: null));
        Assert.Equal(Verdict.Lost, Judge.Of(before, goods, price, claimed: null));
        Assert.Equal(Verdict.Whole, Judge.Of(before, goods, goods, claimed: null));
    }
}
