namespace Sambrola.Core;

/// <summary>The date and the time of day, from the launch's replaceable clock.</summary>
public static class WallClock
{
    public static DateTime UtcNow => Launch.Current.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The time in the player's time zone.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Launch.Current.Clock.GetLocalNow().DateTime, DateTimeKind.Local);
}
