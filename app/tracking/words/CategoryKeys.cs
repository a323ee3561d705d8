/*
 * Lists the places a tracking event can name, from screens and modes to dialogs and shop sections.
 * Null stands last, so an unset value reads as Home, not as no place.
 */
namespace Script.QeltServices.Tracking;

/// <summary>The place where something happens.</summary>
public enum CategoryKeys
{
    Home,
    Game,
    ScoreMode,
    CountCardsMode,
    CasinoMode,
    RateDialog,
    VipDialog,
    ShopDialog,
    ShopCoin,
    ShopCardStyle,
    ShopChip,
    ShopKey,
    HourlyGiftDialog,
    DailyQuestDialog,
    DailyQuestItem,
    GiftEncourageDialog,
    MoneyDialog,
    SettingsDialog,
    TutorialDialog,
    StatisticsDialog,
    BettingDialog,
    ExitDialog,
    Spinner,
    DrawModeDialog,
    BigWinDialog,
    WelcomeBackDialog,
    LuckyDrawDialog,
    Null,
}
