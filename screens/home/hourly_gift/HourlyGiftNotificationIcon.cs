namespace Game.UI;

/// <summary>Marks the gift button until the player has claimed a first gift.</summary>
public sealed class HourlyGiftNotificationIcon : NotificationIcon
{
    public override bool HasNotification() => HourlyGiftManager.SavedData.ReceivedGiftIndex == 0;
}
