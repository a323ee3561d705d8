namespace Game.UI;

/// <summary>One step of the hourly gift's ladder.</summary>
/// <param name="Amount">In chips.</param>
public sealed record HourlyGiftItem(string Icon, int Amount, HourlyGiftItem.ItemClaimType ClaimType)
{
    public enum ItemClaimType { Free, Rewarded }

    /// <summary>The theme's heap for the number that ends <see cref="Icon"/>, which counts from one.</summary>
    public Sprite Picture => Theme.Art[$"chips-{Icon[^1] - '1'}"];
}
