namespace Game.UI;

/// <summary>One prize of the lucky draw.</summary>
/// <param name="dropRatio">Its weight among the prizes that are still to be won.</param>
public sealed record LuckyDrawData(LuckyDrawData.RewardType rewardType, int rewardAmount, int dropRatio)
{
    public enum RewardType { Chip, Key }

    /// <summary>Orders the rarest first.</summary>
    public static int Comparer(LuckyDrawData a, LuckyDrawData b) => a.dropRatio.CompareTo(b.dropRatio);
}
