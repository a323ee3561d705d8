namespace Game;

/// <summary>The shop's free claims: three of chips and one key in each local day.</summary>
public sealed class ShopSaveData : Savable
{
    public const int FREE_CHIP_WATCH_MAX_COUNT = 3;
    public const int FREE_CHIP_DAYS = 1;
    public const int FREE_KEY_DAYS = 1;
    public const int KEY_REWARD = 1;
    public const int CHIP_REWARD = 5000;

    public int FreeChipWatchCount { get; set; }
    public DateTime FreeKeyNextClaimTime { get; set; } = Today;
    public DateTime FreeChipNextClaimTime { get; set; } = Today;

    private static DateTime Today => WallClock.Now.Date;

    public bool CanClaimKey() => HasCome(FreeKeyNextClaimTime);

    public bool ClaimKey()
    {
        if (!CanClaimKey())
            return false;

        FreeKeyNextClaimTime = Today.AddDays(FREE_KEY_DAYS);
        Save();
        return true;
    }

    /// <summary>Whether a claim is left today. On a new day it first starts the count again.</summary>
    public bool CanClaimChip()
    {
        if (HasCome(FreeChipNextClaimTime))
        {
            FreeChipWatchCount = 0;
            Save();
        }

        return FreeChipWatchCount < FREE_CHIP_WATCH_MAX_COUNT;
    }

    public bool ClaimChip()
    {
        if (!CanClaimChip())
            return false;

        FreeChipWatchCount++;
        FreeChipNextClaimTime = Today.AddDays(FREE_CHIP_DAYS);
        Save();
        return true;
    }

    private static bool HasCome(DateTime day) => (day - Today).Days <= 0;
}
