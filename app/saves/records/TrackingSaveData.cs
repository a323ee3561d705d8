namespace Game;

/// <summary>The counters behind the analytics milestones and the feature gates.</summary>
public sealed class TrackingSaveData : Savable
{
    public int WatchRewardedAdCount { get; set; }
    public int WatchInterstitialAdCount { get; set; }
    public int PurchaseCount { get; set; }
    public int VisitShopCount { get; set; }
    public int LaunchGameCount { get; set; }
    public bool Rated { get; set; }
    public int WatchAdCardStyleAtHomeRewarded { get; set; }
    public int WatchAdCardStyleAtGameRewarded { get; set; }
    public int WatchAdCardStyleAtShopRewarded { get; set; }
    public int AdClickCount { get; set; }
    public DateTime InstalledDateTime { get; set; }
    public int AppOpenCountD1 { get; set; }
    public int AppOpenCountD2 { get; set; }
    public int AppOpenCountD3 { get; set; }
    public int SpinnerSpinCount { get; set; }

    // A count below zero, or one about to overflow, would make launch after launch the first.
    protected override void Repair() => LaunchGameCount = Math.Clamp(LaunchGameCount, 0, int.MaxValue - 1);
}
