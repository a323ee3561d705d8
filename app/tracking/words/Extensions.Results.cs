/*
 * Gives each outcome enumeration its analytics word through overloads of one method name, chosen
 * by the argument's type. These enumerations have no Null member, and every declared member has an
 * arm, so NULL comes back only for a number cast from outside the enumeration. A newly added
 * member would also fall through to NULL silently until it gets an arm here.
 */
namespace Script.QeltServices.Tracking;

public static partial class Extensions
{
    /// <summary>
    /// The prefix separates store purchases from items: BuyDone is "iap_buy_done" here but
    /// "item_buy_done" for ResultKeys.Item.
    /// </summary>
    public static string ToTrackingString(this ResultKeys.IAP result) => result switch
    {
        ResultKeys.IAP.BuyDone => "iap_buy_done",
        ResultKeys.IAP.BuyCancel => "iap_cancel",
        ResultKeys.IAP.BuyError => "iap_buy_error",
        _ => NULL,
    };

    public static string ToTrackingString(this ResultKeys.Play result) => result switch
    {
        ResultKeys.Play.Start => "play_start",
        ResultKeys.Play.Win => "play_win",
        ResultKeys.Play.Lose => "play_lose",
        ResultKeys.Play.Quit => "play_quit",
        _ => NULL,
    };

    /// <summary>
    /// These words carry no prefix, unlike those of the other results.
    /// </summary>
    public static string ToTrackingString(this ResultKeys.Rating result) => result switch
    {
        ResultKeys.Rating.Remind => "remind",
        ResultKeys.Rating.Rate => "rate",
        ResultKeys.Rating.Decline => "decline",
        _ => NULL,
    };

    public static string ToTrackingString(this ResultKeys.Item result) => result switch
    {
        ResultKeys.Item.BuyDone => "item_buy_done",
        ResultKeys.Item.Rewarded => "item_rewarded",
        _ => NULL,
    };

    public static string ToTrackingString(this ResultKeys.SoftCurrency result) => result switch
    {
        ResultKeys.SoftCurrency.Done => "soft_currency_done",
        ResultKeys.SoftCurrency.Error => "soft_currency_error",
        _ => NULL,
    };

    public static string ToTrackingString(this ResultKeys.Reward result) => result switch
    {
        ResultKeys.Reward.Claimed => "reward_claim",
        _ => NULL,
    };

    /// <summary>
    /// Start has its own word beside the outcomes, so a showing can be reported when it begins and
    /// again when it ends.
    /// </summary>
    public static string ToTrackingString(this ResultKeys.AdResult result) => result switch
    {
        ResultKeys.AdResult.Start => "ad_start",
        ResultKeys.AdResult.NotLoaded => "ad_not_loaded",
        ResultKeys.AdResult.NoInternet => "ad_no_internet",
        ResultKeys.AdResult.Done => "ad_done",
        ResultKeys.AdResult.Cancel => "ad_cancel",
        ResultKeys.AdResult.NotInitialized => "ad_not_initialized",
        ResultKeys.AdResult.Error => "ad_error",
        _ => NULL,
    };
}
