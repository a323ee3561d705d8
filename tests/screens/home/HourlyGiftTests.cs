/*
 * Exercises the ladder of hourly gifts, whose first step is free and whose later steps each take a
 * video, by claiming steps while moving the clock. Open clicks the gift button and returns the
 * dialog, ClaimHourlyGift takes the current step, and SelectedStep tells which one is next. Chips
 * are compared as running totals, so a step paid twice or not at all shows up.
 */
namespace Sambrola.Tests;

public class HourlyGiftTests
{
    private static long Chips => Database.PlayerData.Chip;

    [Fact]
    public void TheLadderPaysEachStepOnceAndStartsAgainThreeHoursAfterTheLastClaim()
    {
        using var game = HeadlessGame.Launch(chips: 0);
        var badge = game.Find<HourlyGiftNotificationIcon>();
        Assert.True(badge.IsLit);
        var ladder = Open(game);

        // The totals rise by 1,000, 5,000, 10,000, 15,000 and 30,000. Two hours pass before each
        // claim, ten in all, and the ladder still does not restart, because each claim begins a
        // new window of three hours.
        foreach (var total in new[] { 1_000, 6_000, 16_000, 31_000, 61_000 })
        {
            game.Skip(TimeSpan.FromHours(2));
            game.ClaimHourlyGift();
            Assert.Equal(total, Chips);
            Assert.False(badge.IsLit);
        }

        Assert.Empty(game.All<TextButton>(ladder));
        Assert.Equal(4, SelectedStep(game));

        // Leaves 2:05:02 on the countdown. Seeing 2:5:0 and then 2:4:58 proves that the text keeps
        // moving; its parts are not padded with zeros.
        game.Skip(ladder.NextGiftDateTime - WallClock.Now - new TimeSpan(2, 5, 2));
        game.RunUntil(() => game.Texts.Any(text => text.Contains(">2:5:0<")), within: 3);
        game.RunUntil(() => game.Texts.Any(text => text.Contains(">2:4:58<")), within: 3);

        game.Skip(new TimeSpan(2, 5, 0));
        game.Run(1);
        Assert.Equal(0, SelectedStep(game));
        game.ClaimHourlyGift();
        Assert.Equal(62_000, Chips);
    }

    [Fact]
    public void ADoubleClickPaysOnceAndACancelledVideoNotAtAll()
    {
        using var game = HeadlessGame.Launch(chips: 0);
        var ladder = Open(game);
        var point = game.Find<TextButton>().WorldCenter + new Vector2(80, 0);

        game.DoubleClick(point);
        Assert.True(ladder.IsTopMost);

        // The free step is paid by now, so the same point leads to a video, and cancelling that
        // must leave both chips and step unchanged.
        game.Run(0.5);
        game.DoubleClick(point);
        game.WatchVideo(toTheEnd: false);
        Assert.Equal((1_000, 1), (Chips, SelectedStep(game)));

        game.ClaimHourlyGift();
        Assert.Equal((6_000, 2), (Chips, SelectedStep(game)));
    }

    /// <summary>
    /// Just under three hours keeps the third step selected, while exactly three hours start the
    /// ladder again.
    /// </summary>
    [Theory]
    [InlineData(2.9, 2)]
    [InlineData(3, 0)]
    public void AClaimOutlivesACrashUntilItsWindowRunsOut(double hoursAway, int step)
    {
        using var game = HeadlessGame.Launch(chips: 0);
        Open(game);
        game.ClaimHourlyGift();
        game.ClaimHourlyGift();

        game.Clock.Advance(TimeSpan.FromHours(hoursAway));
        game.Relaunch(killed: true);
        game.ReachHome();

        Assert.Equal(step > 0, Open(game).IsCounting);
        Assert.Equal((6_000, step), (Chips, SelectedStep(game)));
    }

    private static HourlyGiftDialog Open(HeadlessGame game)
    {
        game.Click(game.Find<HourlyGiftButton>());
        return game.WaitFor<HourlyGiftDialog>();
    }

    private static int SelectedStep(HeadlessGame game) =>
        game.All<HourlyGiftNavi>().Index().Single(step => step.Item.IsSelected).Index;
}
