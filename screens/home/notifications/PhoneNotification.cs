/*
 * Keeps two lists: the messages pushed during this launch, and the ids of the notifications now
 * scheduled from them. Other code finds the node through the service locator and calls
 * PushMessage. Each change of focus cancels the scheduled ids, and a loss of focus schedules every
 * message afresh, so the messages stay while the ids come and go.
 */
using Sambrola.Services;

namespace Game.UI;

/// <summary>Schedules the reminders whenever the player leaves, and takes them back when the player returns.</summary>
public sealed class PhoneNotification : Node
{
    private const string ChannelId = "com.android.varomet";
    private const string Title = "Sambrola";

    private readonly List<int> _notificationIds = [];
    private readonly List<Message> _scheduledMessages = [];

    private static LocalNotifications Center => LocalNotifications.Current;

    /// <summary>Cancels a notification, unless it has already fired.</summary>
    public static void CancelNotification(int id)
    {
        // One that has fired is no longer Scheduled and is left alone.
        if (Center.StatusOf(id) == NotificationStatus.Scheduled)
            Center.Cancel(id);
    }

    /// <summary>Adds a reminder for the rest of the launch.</summary>
    public void PushMessage(Message message) => _scheduledMessages.Add(message);

    /// <summary>
    /// The delay counts from the moment of this call. The id is kept so that the next focus change
    /// can cancel the notification.
    /// </summary>
    public void ScheduleNotification(string content, double delaySeconds) =>
        _notificationIds.Add(
            Center.Send(new Notification(Title, content, WallClock.Now.AddSeconds(delaySeconds)), ChannelId));

    protected override void OnCreate()
    {
        // A second instance destroys itself before it registers, so the first one stays the
        // service.
        if (ServiceLocator.GetService<PhoneNotification>() is not null)
        {
            Log.Error("Có 2 class Notification");
            Destroy();
            return;
        }

        Center.RegisterChannel(new NotificationChannel(ChannelId, Title, Title, NotificationImportance.Default));
        this.RegisterService();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // Done on losing focus too, so that two losses in a row don't leave each reminder
        // scheduled twice.
        _notificationIds.ForEach(CancelNotification);
        _notificationIds.Clear();
        if (hasFocus)
            return;

        foreach (var message in _scheduledMessages)
        {
            // With two texts, an even draw picks the first and an odd one the second. Contents
            // must hold at least one text, since a remainder by zero throws.
            var text = message.Contents[RandomSource.Shared.Range(0, 100) % message.Contents.Count];
            ScheduleNotification(text, message.AlarmTimeAfterQuitApp.TotalSeconds);
        }
    }
}
