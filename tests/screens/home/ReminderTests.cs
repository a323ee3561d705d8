/*
 * Checks the reminders that are scheduled when the game loses focus and withdrawn when it regains
 * it, and the notification centre beneath them. Tests of the game move the focus and the clock and
 * then read LocalNotifications.Current; the last two use a bare HeadlessHost, without a game.
 */
using Sambrola.Services;
using static Sambrola.Services.NotificationStatus;

namespace Sambrola.Tests;

public class ReminderTests
{
    /// <summary>
    /// Measured from the current time on each read, so the values depend on when the property is
    /// used.
    /// </summary>
    private static double[] HoursAhead =>
        [.. LocalNotifications.Current.Scheduled.Select(due => (due.FireTime - WallClock.Now).TotalHours)];

    [Fact]
    public void LeavingSchedulesEachReminderOnceAndReturningTakesThemBack()
    {
        using var game = HeadlessGame.Launch();
        // Repeating the round would expose reminders that pile up. The hour away is shorter than
        // the first delay, so nothing fires before the return.
        for (var time = 0; time < 3; time++)
        {
            game.Stage.SetFocus(false);
            Assert.Equal([3, 48], HoursAhead.Order());
            game.Skip(TimeSpan.FromHours(1));
            game.Stage.SetFocus(true);
            Assert.Empty(HoursAhead);
        }
    }

    [Fact]
    public void AReminderReachesTheHostOnceAndOnlyWhileThePlayerIsAway()
    {
        using var game = HeadlessGame.Launch(language: Language.En);
        var shown = new List<Notification>();
        LocalNotifications.Current.Presenter = shown.Add;

        ServiceLocator.Require<PhoneNotification>().ScheduleNotification("While playing", delaySeconds: 1);
        game.Run(2);
        // While the player is present the notification ends up in the log, and the presenter still
        // has nothing when it is checked below.
        Assert.Contains(game.Logged, entry => entry.Message.Contains("While playing"));

        game.Stage.SetFocus(false);
        // One minute short of the three hours, so the next minute must make the difference.
        game.Skip(TimeSpan.FromMinutes(179));
        Assert.Empty(shown);
        game.Skip(TimeSpan.FromMinutes(1));
        game.Run(1);

        var reminder = Assert.Single(shown);
        Assert.Equal("Sambrola", reminder.Title);
        string[] keys = ["hourly_gift_notification_1", "hourly_gift_notification_2"];
        Assert.Contains(reminder.Text, keys.Select(Localization.GetLocalizeString));
    }

    [Fact]
    public void TheComebackReminderSpeaksTheLanguageOfTheStart()
    {
        using var game = HeadlessGame.Launch(language: Language.Vi);
        string[] keys = ["comeback_gift_notification_1", "comeback_gift_notification_2"];
        // ToArray translates at once. Left lazy, the query would run after the change of language
        // and give the wrong texts.
        var vietnamese = keys.Select(Localization.GetLocalizeString).ToArray();
        game.OpenSettings();
        game.ClickText("setting_language");
        game.Dismiss();

        game.Stage.SetFocus(false);

        // The other reminder is due after three hours, so a limit of 47 singles out the one at 48.
        var comeback = LocalNotifications.Current.Scheduled.Single(due => due.FireTime > WallClock.Now.AddHours(47));
        Assert.Contains(comeback.Text, vietnamese);
        Assert.DoesNotContain(comeback.Text, keys.Select(Localization.GetLocalizeString));
    }

    [Fact]
    public void OnlyANotificationThatHasNotFiredIsCancelled()
    {
        using var host = new HeadlessHost();
        var center = LocalNotifications.Current;
        center.RegisterChannel(new NotificationChannel("games", "Games", "Games", NotificationImportance.Default));
        // Two notifications are due immediately and two in a minute, and the step below delivers
        // the first pair. Cancelling one of each pair leaves the other for comparison: the
        // delivered one keeps its status, while the waiting one becomes Unknown.
        int[] ids = [.. new[] { 0, 0, 60, 60 }.Select(
            seconds => center.Send(new Notification("Title", "Text", WallClock.Now.AddSeconds(seconds)), "games"))];
        host.Step();

        PhoneNotification.CancelNotification(ids[1]);
        PhoneNotification.CancelNotification(ids[2]);

        Assert.Equal([Delivered, Delivered, Unknown, Scheduled], ids.Select(center.StatusOf));
        Assert.Throws<ArgumentException>(() => center.Send(center.Scheduled.Single(), "unregistered"));
    }

    [Fact]
    public void ASecondServiceLeavesTheFirstInPlace()
    {
        using var host = new HeadlessHost();
        var first = host.Show(new PhoneNotification());

        Assert.True(host.Show(new PhoneNotification()).IsDestroyed);
        Assert.Same(first, ServiceLocator.GetService<PhoneNotification>());
    }
}
