/*
 * Translates kinds of goods and store responses into analytics keys. The three item extensions
 * each pick one word from the same WordsOf row, so a new kind of goods needs a single row there.
 */
namespace Script.Shop;

/// <summary>The shop's words in analytics.</summary>
public static class TrackingExtension
{
    public static SourceTypeKeys ToSourceTypeKeys(this ItemType type) => WordsOf(type).Source;

    public static RewardName ToRewardName(this ItemType type) => WordsOf(type).Reward;

    public static CategoryKeys ToCategory(this ItemType type) => WordsOf(type).Place;

    /// <summary>
    /// Any response besides success and cancel counts as an error, NotKept included.
    /// </summary>
    public static ResultKeys.IAP ToTrackingString(this ManagerIAP.BuyResponse response) => response switch
    {
        ManagerIAP.BuyResponse.Success => ResultKeys.IAP.BuyDone,
        ManagerIAP.BuyResponse.Cancel => ResultKeys.IAP.BuyCancel,
        _ => ResultKeys.IAP.BuyError,
    };

    /// <summary>
    /// A kind without a row gets the Null words and the shop itself as its place, and nothing
    /// throws.
    /// </summary>
    private static (SourceTypeKeys Source, RewardName Reward, CategoryKeys Place) WordsOf(ItemType type) => type switch
    {
        ItemType.Coin => (SourceTypeKeys.Coin, RewardName.Coin, CategoryKeys.ShopCoin),
        ItemType.Chip => (SourceTypeKeys.Chip, RewardName.Chip, CategoryKeys.ShopChip),
        ItemType.Key => (SourceTypeKeys.Key, RewardName.Key, CategoryKeys.ShopKey),
        ItemType.Card => (SourceTypeKeys.CardStyle, RewardName.Card, CategoryKeys.ShopCardStyle),
        _ => (SourceTypeKeys.Null, RewardName.Null, CategoryKeys.ShopDialog),
    };
}
