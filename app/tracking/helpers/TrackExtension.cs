/*
 * Translates game-side values into tracking keys with pure switches that keep no state. A value
 * with no counterpart yields the target's Null member instead of an exception, so callers need no
 * check first. TrackHelper uses the reward mapping to name what a rewarded video gave.
 */
using engine.zandor;

namespace Script.other.TrackHelpers;

/// <summary>Finds the tracking key that goes with a point mode, a place or a reward.</summary>
public static class TrackExtension
{
    public static GameModeKeys ToGameModeKeys(this PointMode pointMode) => pointMode switch
    {
        PointMode.Score => GameModeKeys.Score,
        PointMode.Casino => GameModeKeys.Casino,
        PointMode.CountCard => GameModeKeys.CountCards,
        _ => GameModeKeys.Null,
    };

    public static ButtonName ToButtonName(this PointMode pointMode) => pointMode switch
    {
        PointMode.Score => ButtonName.ScoreMode,
        PointMode.Casino => ButtonName.CasinoMode,
        PointMode.CountCard => ButtonName.CountCardMode,
        _ => ButtonName.Null,
    };

    /// <summary>
    /// Covers the shop dialog and its four sections only; a place such as Home gives Null.
    /// </summary>
    public static ButtonName ToButtonName(this CategoryKeys category) => category switch
    {
        CategoryKeys.ShopDialog => ButtonName.Shop,
        CategoryKeys.ShopCoin => ButtonName.ShopCoin,
        CategoryKeys.ShopCardStyle => ButtonName.ShopCardStyle,
        CategoryKeys.ShopChip => ButtonName.ShopChip,
        CategoryKeys.ShopKey => ButtonName.ShopKey,
        _ => ButtonName.Null,
    };

    /// <summary>
    /// Several rewards share a key: Card and TryCard both become Item, while NewQuest, DrawCard and
    /// SpinJackPot become Bonus. The mapping therefore can't be reversed.
    /// </summary>
    public static SourceTypeKeys ToSourceType(this RewardName reward) => reward switch
    {
        RewardName.Coin => SourceTypeKeys.Coin,
        RewardName.Chip => SourceTypeKeys.Chip,
        RewardName.Key => SourceTypeKeys.Key,
        RewardName.Card or RewardName.TryCard => SourceTypeKeys.Item,
        RewardName.NewQuest or RewardName.DrawCard or RewardName.SpinJackPot => SourceTypeKeys.Bonus,
        _ => SourceTypeKeys.Null,
    };
}
