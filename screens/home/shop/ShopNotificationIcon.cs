namespace Script.Shop;

/// <summary>The shop button's badge: the free key can be claimed.</summary>
public sealed class ShopNotificationIcon : NotificationIcon
{
    public override bool HasNotification() => Database.ShopSaveData.CanClaimKey();
}
