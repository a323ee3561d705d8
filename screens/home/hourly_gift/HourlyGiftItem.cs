namespace Game.UI;

/// <summary>One step of the hourly gift's ladder.</summary>
/// <param name="Amount">In chips.</param>
public sealed record HourlyGiftItem(string Icon, int Amount, HourlyGiftItem.ItemClaimType ClaimType)
{
    public enum ItemClaimType { Free, Rewarded }
}
