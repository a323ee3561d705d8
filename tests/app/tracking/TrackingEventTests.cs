/*
 * Checks the text form of tracked events: parameter names, the words chosen for keys, and the
 * order in which related entries are sent. A test calls the tracking helpers in a running app and
 * compares the journal with complete expected lines. Those lines leave out the id, so the test
 * that needs it reads the raw journal entries instead. Currency builds the expected line for a
 * currency entry in the home scene.
 */
namespace Sambrola.Tests;

public class TrackingEventTests
{
    [Fact]
    public void EventsReachTheJournalUnderTheirParameterNames()
    {
        using var app = StartedApp.Ready();
        var analytics = ServiceLocator.Require<ManagerFirebase>();
        analytics.Track(new BundleTrackIap(
            CategoryKeys.ShopCoin, ResultKeys.IAP.BuyCancel, SinkTypeKeys.Money, SourceTypeKeys.Null, "pack", 1, "id"));
        analytics.Track(new BundleTrackItem(
            CategoryKeys.Null, ResultKeys.Item.Rewarded, SinkTypeKeys.Null, SourceTypeKeys.CardStyle, "sea", 2, "id"));
        // A category outside the enum gives an empty scene name instead of an error, and the
        // banner format has no word either.
        analytics.Track(new BundleTrackAd((CategoryKeys)99, AdFormatKeys.Banner, ResultKeys.AdResult.NoInternet));
        TrackHelper.TrackClick(CategoryKeys.LuckyDrawDialog, ButtonName.Spinner);
        TrackHelper.TrackPlay(ResultKeys.Play.Win, new ThirdScoreMatch());

        Assert.Equal(
        [
            "track_iap iapname=pack value=1 scenename=dialog_coin result=iap_cancel sinktype=sink_money sourcetype=",
            "track_item itemname=sea value=2 scenename= result=item_rewarded sinktype= sourcetype=source_card_style",
            "track_ad scenename= ad_format= ad_result=ad_no_internet",
            "track_click scenename=dialog_draw_card buttonname=click_lucky_wheel_button",
            "track_play scenename=scene_game level_result=play_win game_mode=score_mode level=3",
        ], app.TakeTracked());
    }

    [Fact]
    public void AGainIsTrackedAfterItsPriceUnderOneId()
    {
        using var app = StartedApp.Ready();
        // A gain of zero sends nothing, not even its price, so the two entries taken below both
        // come from the next call.
        TrackHelper.TrackAddSoftCurrency(0, CategoryKeys.Home, SinkTypeKeys.Null, SourceTypeKeys.Chip);
        // Five billion does not fit in 32 bits, which shows that the amount stays a long all the
        // way to the journal.
        TrackHelper.TrackAddSoftCurrency(5_000_000_000, CategoryKeys.Home, SinkTypeKeys.Key, SourceTypeKeys.Chip);
        var gain = app.TakeJournal();
        Assert.Equal(
        [
            Currency(1, sink: "sink_key"),
            Currency(5000000000, source: "source_chip"),
        ], gain.Select(StartedApp.Describe));
        // The shared id is what ties the price, a sink of value 1, to the gain that follows it.
        Assert.Equal(gain[0].Parameters["id"], gain[1].Parameters["id"]);

        TrackHelper.TrackAdRewardedSoftCurrency(3, CategoryKeys.Home, RewardName.NewQuest);
        Assert.Equal(
        [
            "track_reward scenename=scene_home result=reward_claim rewardname=reward_new_quest",
            Currency(1, sink: "sink_rewarded_ad"),
            Currency(3, source: "source_bonus"),
        ], app.TakeTracked());
    }

    [Fact]
    public void AbandoningAMatchReportsThePenaltyAndTheChipMatchesPlayed()
    {
        using var app = StartedApp.Ready();
        // With counts of 1, 2 and 4 every combination has a different sum, so the expected level=3
        // can only be casino plus count card, without the score matches.
        var played = Database.GamePlayData;
        (played.CasinoModePlayedCount, played.CountCardModePlayedCount, played.ScoreModePlayedCount) = (1, 2, 4);
        TrackHelper.TrackQuitGame(GameModeKeys.Casino, 15_000);

        Assert.Equal(
        [
            Currency(15000, sink: "sink_chip"),
            "track_play scenename=scene_home level_result=play_quit game_mode=casino_mode level=3",
        ], app.TakeTracked());
    }

    /// <summary>
    /// A currency entry has either a sink or a source; the side left out is expected as an empty
    /// value.
    /// </summary>
    private static string Currency(long value, string sink = "", string source = "") =>
        $"track_soft_currency value={value} scenename=scene_home result=soft_currency_done " +
        $"sinktype={sink} sourcetype={source}";

    private sealed class ThirdScoreMatch : ITrackedGameMode
    {
        public int MatchNo => 3;

        public GameModeKeys ToGameModeKeys() => GameModeKeys.Score;
    }
}
