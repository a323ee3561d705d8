/*
 * Lists the buttons a click event can name. Null stands last, so an unset value is Vip and "no
 * button" must be given explicitly.
 */
namespace Script.QeltServices.Tracking;

/// <summary>The button that was pressed.</summary>
public enum ButtonName
{
    Vip,
    TryCard,
    FreeChip,
    Menu,
    Setting,
    Facebook,
    MoreGame,
    LeaderBoard,
    Rate,
    Help,
    Close,
    Back,
    Statistics,
    Bet,
    DailyQuest,
    HourlyGift,
    Shop,
    Spinner,
    CasinoMode,
    ScoreMode,
    CountCardMode,
    InGamePromotion,
    ShopCardStyle,
    ShopChip,
    ShopCoin,
    ShopKey,
    Restore,
    Null,
}
