namespace engine.zandor;

/// <summary>How a player finished. The numbers are stored in saved matches.</summary>
public enum PlayerRanking
{
    /// <summary>Still playing.</summary>
    NULL = 0,
    FIRST = 1,
    SECOND = 2,
    THIRD = 3,
    FOURTH = 4,
    INSTANT_WIN = 5,
    INSTANT_LOSS = 6,

    /// <summary>First, with at least one opponent frozen.</summary>
    FREEZING = 7,

    /// <summary>Still held all his cards when the first player went out.</summary>
    FROZEN = 8,

    /// <summary>Frozen, and paying for all the frozen players.</summary>
    COMPENSATIVE_FROZEN = 9,
}
