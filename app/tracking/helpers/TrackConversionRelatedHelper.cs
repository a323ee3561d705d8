/*
 * Turns the player's progress into conversions sent through Tracker. Some methods send a fixed
 * name, while others pair a pattern holding {0} with a number or with a name picked by a switch.
 * The match and wheel milestones test a saved counter for exact values; TrackSpin advances its own
 * counter, but TrackCompletedLevel only reads the match count.
 */
using engine.zandor;

namespace Script.other.TrackHelpers;

/// <summary>The conversions for the player's progress through matches, screens and features.</summary>
public static class TrackConversionRelatedHelper
{
    public const string CONVERSION_COMPLETE_TUTORIAL = "conversion_complete_tutorial";
    public const string CONVERSION_COMPLETE_LEVEL_N = "conversion_complete_level_{0}";
    public const string CONVERSION_CLICK_GAME_MODE = "conversion_click_{0}";
    public const string CONVERSION_OPEN_SCENE = "conversion_{0}";
    public const string CONVERSION_RESET_NEW_QUEST_BY_COIN = "conversion_reset_new_quest_by_coin";
    public const string CONVERSION_LUCKY_WHEEL = "conversion_lucky_wheel";
    public const string CONVERSION_LUCKY_WHEEL_5_TIMES = "conversion_lucky_wheel_5_times";

    public static void TrackCompletedTutorial() => Tracker.Conversion(CONVERSION_COMPLETE_TUTORIAL);

    /// <summary>
    /// A count of 10 sends the level conversion with 10, counts 11 to 14 send nothing, and 15 sends
    /// again. Calling twice at the same milestone count sends it twice.
    /// </summary>
    public static void TrackCompletedLevel()
    {
        var matches = Database.GamePlayData.MatchCount;
        if (matches is (>= 1 and <= 10) or 15 or 20)
            Tracker.Conversion(CONVERSION_COMPLETE_LEVEL_N, matches);
    }

    /// <summary>
    /// A mode without a name here passes null instead of a name.
    /// </summary>
    public static void TrackClickGameMode(PointMode pointMode) =>
        Tracker.ConversionFor(CONVERSION_CLICK_GAME_MODE, pointMode switch
        {
            PointMode.Score => "score_mode",
            PointMode.Casino => "chip_mode",
            PointMode.CountCard => "count_card_mode",
            _ => null,
        });

    /// <summary>
    /// The names follow no single rule, as scene_dialog_vip beside dialog_rate shows, so each
    /// category needs its own entry.
    /// </summary>
    public static void TrackOpen(CategoryKeys category) =>
        Tracker.ConversionFor(CONVERSION_OPEN_SCENE, category switch
        {
            CategoryKeys.Home => "scene_home",
            CategoryKeys.Game => "scene_game",
            CategoryKeys.RateDialog => "dialog_rate",
            CategoryKeys.VipDialog => "scene_dialog_vip",
            CategoryKeys.ShopDialog => "scene_shop",
            CategoryKeys.SettingsDialog => "scene_settings",
            _ => null,
        });

    public static void TrackSpin()
    {
        var spins = Tracker.Count(data => data.SpinnerSpinCount++);
        Tracker.Conversion(CONVERSION_LUCKY_WHEEL);
        // Tests for equality, so later spins send only the plain wheel conversion.
        if (spins == 5)
            Tracker.Conversion(CONVERSION_LUCKY_WHEEL_5_TIMES);
    }

    public static void TrackNewQuestByCoin() => Tracker.Conversion(CONVERSION_RESET_NEW_QUEST_BY_COIN);
}
