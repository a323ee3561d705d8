/*
 * Holds the parameter names that the event classes pass to their AnalyticsParameter attributes;
 * attribute arguments must be compile-time constants, so these have to stay const.
 */
namespace Script.QeltServices.Tracking;

/// <summary>The names of the analytics events' parameters.</summary>
public static class TrackingParamsKey
{
    /// <summary>
    /// The text sent is scenename, whether the event's field is called SceneName or Category.
    /// </summary>
    public const string CATEGORY = "scenename";
    public const string ID = "id";
    public const string RESULT = "result";
    public const string SINK_TYPE = "sinktype";
    public const string SOURCE_TYPE = "sourcetype";
    public const string IAP_NAME = "iapname";
    public const string VALUE = "value";
    public const string REWARD_NAME = "rewardname";
    public const string BUTTON_NAME = "buttonname";
    public const string GAME_MODE = "game_mode";
    public const string LEVEL_RESULT = "level_result";
    public const string LEVEL = "level";
    public const string ITEM_NAME = "itemname";
    public const string AD_FORMAT = "ad_format";
    public const string AD_RESULT = "ad_result";
}
