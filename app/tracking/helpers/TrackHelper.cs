namespace Script.other.TrackHelpers;

/// <summary>Sends the everyday analytics events. The events of one call share one track id.</summary>
public static class TrackHelper
{
    /// <summary>A gain of chips, coins or keys, after what was given for it, if anything.</summary>
    public static void TrackAddSoftCurrency(
        long added, CategoryKeys category, SinkTypeKeys sinkType, SourceTypeKeys softCurrency)
    {
        var id = ManagerFirebase.GenerateRandomTrackId();
        if (sinkType != SinkTypeKeys.Null)
            TrackSpent(category, sinkType, 1, id);
        if (added != 0)
            TrackGained(category, softCurrency, added, id);
    }

    public static void TrackMinusSoftCurrency(long minus, CategoryKeys category, SinkTypeKeys softCurrency) =>
        TrackSpent(category, softCurrency, minus, ManagerFirebase.GenerateRandomTrackId());

    /// <summary>So much of one thing given for so much of another.</summary>
    public static void TrackExchange(
        CategoryKeys category, SinkTypeKeys sink, long spent, SourceTypeKeys source, long gained)
    {
        var id = ManagerFirebase.GenerateRandomTrackId();
        TrackSpent(category, sink, spent, id);
        TrackGained(category, source, gained, id);
    }

    /// <summary>A gain that a rewarded video earned.</summary>
    public static void TrackAdRewardedSoftCurrency(long added, CategoryKeys category, RewardName softCurrency)
    {
        TrackReward(category, softCurrency);
        TrackExchange(category, SinkTypeKeys.RewardedAd, 1, softCurrency.ToSourceType(), added);
    }

    public static void TrackReward(CategoryKeys category, RewardName reward) =>
        Tracker.Send(new BundleTrackReward(category, ResultKeys.Reward.Claimed, reward));

    /// <summary>The player abandons a saved match from the home screen.</summary>
    public static void TrackQuitGame(GameModeKeys gameMode, long penalty)
    {
        TrackMinusSoftCurrency(penalty, CategoryKeys.Home, SinkTypeKeys.Chip);
        var level = Database.GamePlayData.CasinoModePlayedCount + Database.GamePlayData.CountCardModePlayedCount;
        Tracker.Send(new BundleTrackPlay(CategoryKeys.Home, ResultKeys.Play.Quit, gameMode, level));
    }

    public static void TrackClick(CategoryKeys category, ButtonName buttonName) =>
        Tracker.Send(new BundleTrackClick(category, buttonName));

    public static void TrackPlay(ResultKeys.Play result, ITrackedGameMode gameMode) =>
        Tracker.Send(new BundleTrackPlay(CategoryKeys.Game, result, gameMode.ToGameModeKeys(), gameMode.MatchNo));

    public static void TrackOpen(CategoryKeys categoryName) => Tracker.Send(new BundleTrackOpen(categoryName));

    /// <summary>One half of an exchange whose other half shares its id.</summary>
    public static void TrackSpent(CategoryKeys category, SinkTypeKeys sink, long value, string id) =>
        Tracker.Send(new BundleTrackSoftCurrency(
            category, ResultKeys.SoftCurrency.Done, sink, SourceTypeKeys.Null, value, id));

    private static void TrackGained(CategoryKeys category, SourceTypeKeys source, long value, string id) =>
        Tracker.Send(new BundleTrackSoftCurrency(
            category, ResultKeys.SoftCurrency.Done, SinkTypeKeys.Null, source, value, id));
}
