/*
 * Checks which conversion names are sent at which occurrence of an action, such as a spin, an ad
 * click or a finished match. The table of kinds pairs an action with its expected names, and one
 * theory plays the action 30 times and compares the marks it reached. Separate tests cover app
 * opens by day since installation, minutes played, and places that have no conversion of their
 * own. Names are compared without their common prefix, and reading them empties the journal, so a
 * result belongs to the latest action only.
 */
using static Script.other.TrackHelpers.TrackMonetizationHelper;

namespace Sambrola.Tests;

public class ConversionTests
{
    /// <summary>For each kind of occurrence: what every one sends, and the milestones as "occurrence:name".</summary>
    private static readonly Dictionary<string, (Action Occur, string Always, string Milestones)> Kinds = new()
    {
        ["spin"] = (TrackConversionRelatedHelper.TrackSpin, "lucky_wheel", "6:lucky_wheel_5_times"),
        ["ad click"] = (() => TrackClickAdCount(AdFormatKeys.Rewarded), "click_reward",
            "1:click_ad_0_times 2:click_ad 3:click_ad_2_times 4:click_ad_3_times " +
            "5:click_ad_4_times 6:click_ad_5_times"),
        ["video"] = (TrackWatchRewardedAdCount, "",
            string.Join(' ', Enumerable.Range(0, 11).Select(n => $"{n + 1}:watch_ad_{n}_times"))),
        ["style at home"] = (() => TrackWatchAdCardStyleCount(CategoryKeys.Home), "",
            "2:watch_ad_card_style_home_1_times"),
        ["style at the table"] = (() => TrackWatchAdCardStyleCount(CategoryKeys.Game), "",
            "2:watch_ad_card_style_game_1_times"),
        ["style in the shop"] = (() => TrackWatchAdCardStyleCount(CategoryKeys.ShopCardStyle), "",
            "2:watch_ad_card_style_shop_1_times 3:watch_ad_card_style_shop_2_times " +
            "26:watch_ad_card_style_shop_25_times"),
        ["purchase"] = (Purchase, "", "1:1_purchase 3:3_purchase 10:10_purchase"),
        ["match"] = (PlayMatch, "",
            string.Join(' ', Enumerable.Range(1, 10).Concat([15, 20]).Select(n => $"{n}:complete_level_{n}"))),
    };

    public static TheoryData<string> KindNames => [.. Kinds.Keys];

    [Theory]
    [MemberData(nameof(KindNames))]
    public void MilestonesFireAtTheirMarksAndTheirCountsSurviveACrash(string kind)
    {
        var (occur, always, milestones) = Kinds[kind];
        using var app = StartedApp.Ready();
        List<string> reached = [];
        // Thirty occurrences go past the highest mark in the table, 26, so a mark that fired twice
        // or too late would show up as well.
        for (var occurrence = 1; occurrence <= 30; occurrence++)
        {
            // The app is killed after one occurrence. A mark such as
            // "2:watch_ad_card_style_home_1_times" can then fire only if the count of one was
            // saved before the crash.
            if (occurrence == 2)
                Restart(app);
            occur();
            var sent = TakeConversions(app);
            // Remove reports whether the constant name was sent and takes it out, leaving only
            // milestones. For kinds without one it looks for an empty name and must find none.
            Assert.Equal(always != "", sent.Remove(always));
            reached.AddRange(sent.Select(name => $"{occurrence}:{name}"));
        }

        Assert.Equal(milestones, string.Join(' ', reached));
    }

    /// <summary>
    /// Days are full 24-hour spans since installation: 24 hours is day 1, 50 is day 2, 95 is still
    /// day 3 and 96 is past the end. The number before the colon is the open that sent the name, so
    /// "3:2_times_in_d1" comes from the third open.
    /// </summary>
    [Theory]
    [InlineData(23, "")]
    [InlineData(24, "3:2_times_in_d1 4:3_times_in_d1 6:5_times_in_d1")]
    [InlineData(50, "3:2_times_in_d2 4:3_times_in_d2 6:5_times_in_d2 6:5_times_in_first_d2 11:10_times_in_first_d2")]
    [InlineData(95, "3:2_times_in_d3 4:3_times_in_d3 6:5_times_in_d3 6:5_times_in_first_d3 11:10_times_in_first_d3")]
    [InlineData(96, "")]
    public void AppOpensCountOnTheThreeDaysAfterInstallation(int hoursSince, string milestones)
    {
        using var app = StartedApp.Ready();
        Database.TrackingSaveData.InstalledDateTime = WallClock.Now.AddHours(-hoursSince);
        List<string> reached = [];
        for (var open = 1; open <= 12; open++)
        {
            TrackEngagementHelper.TrackAppOpenRepeatedCount();
            reached.AddRange(TakeConversions(app).Select(name => name.Replace("app_open_", $"{open}:")));
        }

        Assert.Equal(milestones, string.Join(' ', reached));
    }

    [Fact]
    public void PlayMinutesAreSentOneMarkACall()
    {
        using var app = StartedApp.Ready();
        // At sixty times speed, 27 seconds of running count as 27 minutes, which passes the marks
        // at 10, 20 and 25 but not the one at 30.
        GameTime.Current.Scale = 60;
        app.Run(27);
        Assert.Equal(["play_10_min", "play_20_min", "play_25_min", ""], Calls(4));
        app.Run(60);
        Assert.Equal(["play_30_min", ""], Calls(2));

        // The spread runs the calls at once and in order, so each string holds what one call sent,
        // and an empty string means that no mark was left to report.
        string[] Calls(int count) => [.. Enumerable.Range(0, count).Select(_ =>
        {
            TrackEngagementHelper.TrackPlayMinutes();
            return string.Join(' ', TakeConversions(app));
        })];
    }

    [Fact]
    public void APlaceWithoutAWordSendsNoConversionOfItsOwn()
    {
        using var app = StartedApp.Ready();
        TrackConversionRelatedHelper.TrackOpen(CategoryKeys.VipDialog);
        // The spinner has no word for being opened, so this sends nothing. Below, its chip video
        // sends just the general name, while the gift dialog adds one ending in "lose".
        TrackConversionRelatedHelper.TrackOpen(CategoryKeys.Spinner);
        TrackWatchAdReceiveChip(CategoryKeys.GiftEncourageDialog);
        TrackWatchAdReceiveChip(CategoryKeys.Spinner);

        Assert.Equal(
            ["scene_dialog_vip", "watch_ad_soft_currency", "watch_ad_soft_currency_lose", "watch_ad_soft_currency"],
            TakeConversions(app));
    }

    /// <summary>
    /// Cuts the prefix off by length without checking it, so only conversions may be in the journal
    /// when this is called.
    /// </summary>
    private static List<string> TakeConversions(StartedApp app) =>
        [.. app.TakeTracked().Select(name => name["conversion_".Length..])];

    /// <summary>
    /// Events sent by the new launch are thrown away, so that they are not counted as results of
    /// the next occurrence.
    /// </summary>
    private static void Restart(StartedApp app)
    {
        app.Relaunch(killed: true);
        app.Run(2);
        app.TakeJournal();
    }

    /// <summary>
    /// The count is raised and saved before tracking because the mark is chosen from it: the first
    /// purchase has to be seen as 1 to send "1_purchase".
    /// </summary>
    private static void Purchase()
    {
        Database.TrackingSaveData.PurchaseCount++;
        Database.TrackingSaveData.Save();
        TrackConversionHelper.TrackConversionPurchase();
    }

    /// <summary>
    /// Follows the same order as Purchase: the match is counted first, so that the tenth one
    /// reports complete_level_10.
    /// </summary>
    private static void PlayMatch()
    {
        Database.GamePlayData.ScoreModePlayedCount++;
        Database.GamePlayData.Save();
        TrackConversionRelatedHelper.TrackCompletedLevel();
    }
}
