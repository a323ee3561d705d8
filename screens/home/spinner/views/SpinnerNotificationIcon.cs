namespace Script.Spinner;

/// <summary>The badge on the small wheel, lit while the player has a key to spend.</summary>
public sealed class SpinnerNotificationIcon : NotificationIcon
{
    public override bool HasNotification() => Database.PlayerData.Key > 0;
}
