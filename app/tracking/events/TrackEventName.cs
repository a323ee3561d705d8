/*
 * Holds the names that the event classes return from EventName; analytics receives these strings,
 * so changing one separates new events from those logged under the old name.
 */
namespace Script.QeltServices.Tracking;

/// <summary>The names of the game's analytics events.</summary>
public static class TrackEventName
{
    public const string TRACK_IAP = "track_iap";
    public const string TRACK_AD = "track_ad";
    public const string TRACK_PLAY = "track_play";
    public const string TRACK_SOFT_CURRENCY = "track_soft_currency";
    public const string TRACK_REWARD = "track_reward";
    public const string TRACK_CLICK = "track_click";
    public const string TRACK_ITEM = "track_item";
    public const string TRACK_OPEN = "track_open";
}
