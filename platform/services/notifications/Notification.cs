namespace Sambrola.Services;

/// <summary>What has become of a notification. One that was cancelled is unknown again.</summary>
public enum NotificationStatus { Unavailable = -1, Unknown = 0, Scheduled = 1, Delivered = 2 }

/// <summary>A short text for the player, and the local time at which it is due.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime);
