namespace Script.other;

/// <summary>The game's compiled-in amounts, bet tables and names.</summary>
public static partial class Constant
{
    public const int SEAT_COUNT = 4;
    public const int OPPONENT_COUNT = SEAT_COUNT - 1;

    /// <summary>A card style becomes owned when its shards go above this.</summary>
    public const int CARD_STYLE_MAX_SHARD = 24;

    /// <summary>The matches that a card style's trial covers.</summary>
    public const int CARD_STYLE_TRY_TIME = 2;

    /// <summary>Giving up a saved chip match costs this many bets.</summary>
    public const int BETTING_PENALTY_MULTIPLIER = 3;

    public const int REWARDED_AD_REWARD_CHIP = 1500;

    /// <summary>In milliseconds.</summary>
    public const int DEFAULT_AI_WAITING_DURATION = 1000;

    public const int FTUE_CHIP_VALUE = 5000;
    public const int FTUE_COIN_VALUE = 40;
    public const string DEFAULT_NICK_NAME = "Me";

    public const string SCENE_GAME = "GameScene";
    public const string SCENE_HOME = "HomeScene";

    // Chips, by bet level.
    public static readonly int[] BETTING_SCORE_MODE = [0, 5_000, 50_000, 250_000, 2_500_000];
    public static readonly int[] BETTING_CASINO_MODE = [5_000, 50_000, 250_000, 2_500_000];
    public static readonly int[] BETTING_COUNTCARD_MODE = [5_000, 50_000, 250_000, 2_500_000];
    public static readonly int[] BETTING_LUCKY_CHIPS = [2_500, 2_500, 50_000, 250_000];
}
