namespace Game.UI;

/// <summary>The bet levels of the modes, and the level that is waiting for the next deal.</summary>
public static class Betting
{
    public const int NoLevel = -1;

    // None at the launch: a match resumed then keeps its bet for the deals that follow it.
    private static readonly PerLaunch<int> _tmpBettingIndex = new(() => NoLevel);

    /// <summary>The bet in chips at the mode's saved level.</summary>
    public static int GetCurrentBetChip(PointMode mode) => GetBetLevels(mode, out var level)[level];

    /// <summary>The chips that it costs to give up the mode's saved match: none once the user's result is in it.</summary>
    public static int GetPenalty(PointMode mode) =>
        mode == PointMode.Score || Database.GameModeSaveData.HasPlayerResult(mode)
            ? 0
            : Constant.BETTING_PENALTY_MULTIPLIER * GetCurrentBetChip(mode);

    public static int[] GetBetLevels(PointMode mode, out int currentBetLevel)
    {
        var settings = Database.SettingSaveData;
        (var levels, currentBetLevel) = mode switch
        {
            PointMode.Score => (Constant.BETTING_SCORE_MODE, settings.ScoreBettingLevel),
            PointMode.Casino => (Constant.BETTING_CASINO_MODE, settings.CasinoBettingLevel),
            PointMode.CountCard => (Constant.BETTING_COUNTCARD_MODE, settings.CountCardBettingLevel),
            _ => throw new ArgumentOutOfRangeException(nameof(mode)),
        };
        return levels;
    }

    /// <summary>That level if the chips cover it, else the highest they cover, or <see cref="NoLevel"/>.</summary>
    public static int SelectBestBettingIndex(int[] levels, int index) =>
        CanAfford(levels[index]) ? index : Array.FindLastIndex(levels, CanAfford);

    public static bool CanAfford(int bet) => Database.PlayerData.Chip >= bet;

    public static void SetTmpBettingIndex(int index) => _tmpBettingIndex.Value = index;

    /// <summary>Whether a level is waiting, and which.</summary>
    public static bool GetTmpBettingIndex(out int value) => (value = _tmpBettingIndex.Value) >= 0;

    public static void ClearTmpBettingIndex() => SetTmpBettingIndex(NoLevel);
}
