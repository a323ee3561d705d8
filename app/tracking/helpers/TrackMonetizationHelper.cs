/*
 * Turns ad views, ad clicks and shop purchases into named conversions sent through Tracker. Some
 * methods send on every call; others first raise a counter in the saved tracking data and send
 * only at chosen counts. Tracker.Count returns the value before the increment, so the thresholds
 * here compare against the number of earlier occurrences. Counters are saved on each call, even
 * when no conversion follows.
 */
namespace Script.other.TrackHelpers;

/// <summary>The conversions for watching ads, clicking them and buying in the shop.</summary>
public static class TrackMonetizationHelper
{
    /// <summary>
    /// {0} takes the place word and {1} the earlier count, as in
    /// conversion_watch_ad_card_style_shop_25_times.
    /// </summary>
    public const string CONVERSION_WATCH_AD_CARD_STYLE_CATEGORY_N_TIMES =
        "conversion_watch_ad_card_style_{0}_{1}_times";
    public const string CONVERSION_WATCH_AD_N_TIMES = "conversion_watch_ad_{0}_times";
    public const string CONVERSION_CLICK_AD_1_TIMES = "conversion_click_ad";
    public const string CONVERSION_CLICK_AD_N_TIMES = "conversion_click_ad_{0}_times";
    public const string CONVERSION_CLICK_INTERSTITIAL = "conversion_click_interstitial";
    public const string CONVERSION_CLICK_REWARD = "conversion_click_reward";
    public const string CONVERSION_CLICK_BANNER = "conversion_click_banner";
    public const string CONVERSION_WATCH_AD_LUCKY_DRAW_GAME = "conversion_watch_ad_lucky_draw_game";
    public const string CONVERSION_WATCH_AD_LUCKY_WHEEL = "conversion_watch_ad_lucky_wheel";
    public const string CONVERSION_WATCH_AD_JACKPOT = "conversion_watch_ad_jackpot";
    public const string CONVERSION_WATCH_AD_NEW_QUEST = "conversion_watch_ad_new_quest";
    public const string CONVERSION_WATCH_AD_SOFT_CURRENCY = "conversion_watch_ad_soft_currency";
    public const string CONVERSION_WATCH_AD_SOFT_CURRENCY_CATEGORY = "conversion_watch_ad_soft_currency_{0}";
    public const string CONVERSION_BUY_COIN_BY_MONEY = "conversion_buy_coin_by_money";
    public const string CONVERSION_BUY_CHIP_BY_COIN = "conversion_buy_chip_by_coin";
    public const string CONVERSION_BUY_KEY_BY_COIN = "conversion_buy_key_by_coin";
    public const string CONVERSION_BUY_CARD_STYLE_BY_COIN = "conversion_buy_card_style_by_coin";

    public static void TrackWatchAdCardStyleCount(CategoryKeys category)
    {
        // Only the matching arm runs, so one call raises one counter. Places other than Home and
        // Game count as the shop.
        var (place, videos) = category switch
        {
            CategoryKeys.Home => ("home", Tracker.Count(data => data.WatchAdCardStyleAtHomeRewarded++)),
            CategoryKeys.Game => ("game", Tracker.Count(data => data.WatchAdCardStyleAtGameRewarded++)),
            _ => ("shop", Tracker.Count(data => data.WatchAdCardStyleAtShopRewarded++)),
        };
        // The second video at any place has an old count of 1 and sends. The shop also sends at
        // old counts 2 and 25, its third and twenty-sixth videos.
        if ((place, videos) is (_, 1) or ("shop", 2 or 25))
            Tracker.Conversion(CONVERSION_WATCH_AD_CARD_STYLE_CATEGORY_N_TIMES, place, videos);
    }

    public static void TrackWatchRewardedAdCount()
    {
        // Old counts 0 to 10 send, so the first eleven videos each give a conversion and later
        // ones only raise the counter.
        var videos = Tracker.Count(data => data.WatchRewardedAdCount++);
        if (videos <= 10)
            Tracker.Conversion(CONVERSION_WATCH_AD_N_TIMES, videos);
    }

    public static void TrackClickAdCount(AdFormatKeys adFormat)
    {
        // The format's conversion goes out on every click, whatever the total count below; an
        // unlisted format sends none.
        Tracker.ConversionIfAny(adFormat switch
        {
            AdFormatKeys.Interstitial => CONVERSION_CLICK_INTERSTITIAL,
            AdFormatKeys.Rewarded => CONVERSION_CLICK_REWARD,
            AdFormatKeys.Banner => CONVERSION_CLICK_BANNER,
            _ => null,
        });

        // The total spans all formats. The first click sends conversion_click_ad_0_times, the
        // second the unnumbered name, the third to sixth the numbers 2 to 5, and later clicks no
        // count.
        var clicks = Tracker.Count(data => data.AdClickCount++);
        if (clicks == 1)
            Tracker.Conversion(CONVERSION_CLICK_AD_1_TIMES);
        else if (clicks is >= 0 and <= 5)
            Tracker.Conversion(CONVERSION_CLICK_AD_N_TIMES, clicks);
    }

    public static void TrackWatchAdLuckyDraw() => Tracker.Conversion(CONVERSION_WATCH_AD_LUCKY_DRAW_GAME);

    public static void TrackWatchAdSpinnerKey() => Tracker.Conversion(CONVERSION_WATCH_AD_LUCKY_WHEEL);

    public static void TrackWatchAdSpinnerJackpot() => Tracker.Conversion(CONVERSION_WATCH_AD_JACKPOT);

    public static void TrackWatchAdNewDailyQuest() => Tracker.Conversion(CONVERSION_WATCH_AD_NEW_QUEST);

    public static void TrackWatchAdReceiveChip(CategoryKeys category)
    {
        Tracker.Conversion(CONVERSION_WATCH_AD_SOFT_CURRENCY);
        // The general conversion above is sent for any place; this second one needs a word. Both
        // shop places share "shop", and an unlisted place yields null, which ConversionFor skips.
        Tracker.ConversionFor(CONVERSION_WATCH_AD_SOFT_CURRENCY_CATEGORY, category switch
        {
            CategoryKeys.Home => "home",
            CategoryKeys.Game => "game",
            CategoryKeys.ShopDialog or CategoryKeys.ShopChip => "shop",
            CategoryKeys.GiftEncourageDialog => "lose",
            CategoryKeys.BigWinDialog => "win",
            _ => null,
        });
    }

    /// <summary>
    /// Sends on every purchase without counting. Coins are the item reported as bought with money;
    /// the others are reported as bought with coins.
    /// </summary>
    public static void TrackPurchase(ItemType type) => Tracker.ConversionIfAny(type switch
    {
        ItemType.Coin => CONVERSION_BUY_COIN_BY_MONEY,
        ItemType.Chip => CONVERSION_BUY_CHIP_BY_COIN,
        ItemType.Key => CONVERSION_BUY_KEY_BY_COIN,
        ItemType.Card => CONVERSION_BUY_CARD_STYLE_BY_COIN,
        _ => null,
    });
}
