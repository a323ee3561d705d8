/*
 * Maps sinks, sources, rewards, modes and ad formats to fixed words, while the other part of this
 * class does the same for results. The overloads share no state and never throw: whatever has no
 * arm gives NULL. Prefixes keep the two sides of an exchange apart, so coins are "sink_coin" when
 * spent and "source_coin" when gained.
 */
namespace Script.QeltServices.Tracking;

/// <summary>The word by which each tracking key reaches the analytics service.</summary>
public static partial class Extensions
{
    /// <summary>The word of a <c>Null</c> key, and of any value outside its enumeration.</summary>
    public const string NULL = "";

    public static string ToTrackingString(this SinkTypeKeys sink) => sink switch
    {
        SinkTypeKeys.Money => "sink_money",
        SinkTypeKeys.Coin => "sink_coin",
        SinkTypeKeys.Chip => "sink_chip",
        SinkTypeKeys.Key => "sink_key",
        SinkTypeKeys.RewardedAd => "sink_rewarded_ad",
        _ => NULL,
    };

    /// <summary>
    /// CardStyle and Item are separate words; a card won as a reward arrives as Item, because
    /// ToSourceType maps it so.
    /// </summary>
    public static string ToTrackingString(this SourceTypeKeys source) => source switch
    {
        SourceTypeKeys.Coin => "source_coin",
        SourceTypeKeys.Chip => "source_chip",
        SourceTypeKeys.Key => "source_key",
        SourceTypeKeys.CardStyle => "source_card_style",
        SourceTypeKeys.Bonus => "source_bonus",
        SourceTypeKeys.Item => "source_item",
        _ => NULL,
    };

    /// <summary>
    /// SpinJackPot is the one word here without the "reward_" prefix.
    /// </summary>
    public static string ToTrackingString(this RewardName reward) => reward switch
    {
        RewardName.Coin => "reward_coin",
        RewardName.Chip => "reward_chip",
        RewardName.NewQuest => "reward_new_quest",
        RewardName.Key => "reward_key",
        RewardName.Card => "reward_card",
        RewardName.TryCard => "reward_try_card",
        RewardName.DrawCard => "reward_draw_card",
        RewardName.SpinJackPot => "spin_jackpot",
        _ => NULL,
    };

    public static string ToTrackingString(this GameModeKeys mode) => mode switch
    {
        GameModeKeys.Score => "score_mode",
        GameModeKeys.Casino => "casino_mode",
        GameModeKeys.CountCards => "count_cards_mode",
        _ => NULL,
    };

    /// <summary>
    /// Banner has no arm and so gives NULL, the same as an undefined value.
    /// </summary>
    public static string ToTrackingString(this AdFormatKeys format) => format switch
    {
        AdFormatKeys.Interstitial => "interstitial",
        AdFormatKeys.Rewarded => "rewarded",
        _ => NULL,
    };
}
