/*
 * Checks that the statistics dialog reads the saved counts on each opening, by changing them
 * between two visits.
 */
namespace Sambrola.Tests;

public sealed class StatisticsDialogTests
{
    [Fact]
    public void EveryShowingReadsTheCountsAfreshAsPlainNumbers()
    {
        using var game = HeadlessGame.Launch(language: Language.En);
        game.SitDownTo(PointMode.Casino, "A♥", "3♠", "5♠", "7♠");
        game.OpenStatistics();
        game.ClickText("statistics_back");
        game.Run(1);
        var record = Database.GamePlayData;
        (record.WinCount, record.LoseCount, record.ChopTwoCount, record.InstantWinCount) = (1200, 34, 5, 6);

        game.OpenStatistics();

        // 1200 has to appear with all its digits, neither shortened to 1.2K nor grouped.
        Assert.Equal(
            ["Wins", "1200", "Losses", "34", "Twos chopped", "5", "Instant wins", "6"],
            game.All<StatisticsStat>().SelectMany(game.All<Label>).Select(label => label.Text));
    }
}
