namespace Sambrola.Services;

/// <summary>Keeps notifications until they are due, for as long as the game runs.</summary>
public sealed class LocalNotifications
{
    private static readonly PerLaunch<LocalNotifications> Shared = new(() => new LocalNotifications());

    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private readonly List<(int Id, Notification Notification)> _scheduled = [];
    private readonly HashSet<int> _delivered = [];
    private int _lastId;

    private LocalNotifications() => FrameLoop.Current.On(FramePhase.Timers, DeliverDue);

    public static LocalNotifications Current => Shared.Value;

    /// <summary>How the host shows a notification that comes due while the player is away from the window.</summary>
    public Action<Notification>? Presenter { get; set; }

    public IEnumerable<Notification> Scheduled => _scheduled.Select(entry => entry.Notification);

    public void RegisterChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    /// <summary>Schedules a notification and gives its id.</summary>
    /// <exception cref="ArgumentException">The channel is not registered.</exception>
    public int Send(Notification notification, string channelId)
    {
        if (!_channels.ContainsKey(channelId))
            throw new ArgumentException($"No notification channel \"{channelId}\".", nameof(channelId));
        _scheduled.Add((++_lastId, notification));
        return _lastId;
    }

    public NotificationStatus StatusOf(int id) =>
        _delivered.Contains(id) ? NotificationStatus.Delivered
        : _scheduled.Exists(entry => entry.Id == id) ? NotificationStatus.Scheduled
        : NotificationStatus.Unknown;

    public void Cancel(int id) => _scheduled.RemoveAll(entry => entry.Id == id);

    private void DeliverDue()
    {
        for (var i = 0; i < _scheduled.Count; i++)
        {
            var (id, notification) = _scheduled[i];
            if (notification.FireTime > WallClock.Now)
                continue;
            _scheduled.RemoveAt(i--);
            _delivered.Add(id);
            Log.Info($"Notification: {notification.Text}");
            if (!Stage.Current.HasFocus)
                Presenter?.Invoke(notification);
        }
    }
}
