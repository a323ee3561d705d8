namespace Sambrola.Services;

/// <summary>How insistently a channel's notifications are shown.</summary>
public enum NotificationImportance { None = 0, Low = 2, Default = 3, High = 4 }

/// <summary>A named stream of notifications. It must be registered before anything is sent on it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);
