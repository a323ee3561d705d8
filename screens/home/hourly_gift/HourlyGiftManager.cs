namespace Game.UI;

/// <summary>The hourly gift's record and its reminder.</summary>
public static class HourlyGiftManager
{
    /// <summary>How long after a claim the ladder starts again.</summary>
    public static readonly TimeSpan TIME_STAMP = TimeSpan.FromHours(3);

    private static readonly PerLaunch<string[]> NOTIFICATION_CONTENT = new(() =>
    [
        Localization.GetLocalizeString("hourly_gift_notification_1"),
        Localization.GetLocalizeString("hourly_gift_notification_2"),
    ]);

    private static readonly PerLaunch<SaveData> Record = new(() =>
    {
        var record = Savable.Loaded<SaveData>();
        PushNotification();
        return record;
    });

    /// <summary>The one record. Its first use loads it and queues the reminder.</summary>
    public static SaveData SavedData => Record.Value;

    public static void PushNotification() =>
        ServiceLocator.Require<PhoneNotification>().PushMessage(new Message(TIME_STAMP, NOTIFICATION_CONTENT.Value));

    /// <summary>How far up the ladder the player is, and until when.</summary>
    public sealed class SaveData : Savable
    {
        /// <summary>The steps claimed in the latest window, which is also the index of the next step.</summary>
        public int ReceivedGiftIndex { get; set; }

        /// <summary>The end of that window.</summary>
        public DateTime NextGiftDateTime { get; set; } = WallClock.Now;

        protected override string FileName => "HourlyGiftDialog";

        protected override void Repair() =>
            ReceivedGiftIndex = Math.Clamp(ReceivedGiftIndex, 0, HourlyGiftDialog.ITEMS.Count);
    }
}
