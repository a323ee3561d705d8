namespace Script.other.TrackHelpers;

/// <summary>The conversions for how long the player stays and how often they come back.</summary>
public static class TrackEngagementHelper
{
    public const string CONVERSION_APP_OPEN_N_TIMES_IN_D = "conversion_app_open_{0}_times_in_d{1}";
    public const string CONVERSION_APP_OPEN_N_TIMES_IN_FIRST_D = "conversion_app_open_{0}_times_in_first_d{1}";
    public const string CONVERSION_PLAY_N_MIN = "conversion_play_{0}_min";

    private static readonly int[] PlayMinuteMarks = [10, 20, 25, 30];
    private static readonly PerLaunch<int> _playMinutesTrackingIndex = new();

    /// <summary>Sends the next play-time mark of this launch if it has been reached; never more than one.</summary>
    public static void TrackPlayMinutes()
    {
        ref var index = ref _playMinutesTrackingIndex.Value;
        if (index < PlayMinuteMarks.Length && GameTime.Current.Now / 60 >= PlayMinuteMarks[index])
            Tracker.Conversion(CONVERSION_PLAY_N_MIN, PlayMinuteMarks[index++]);
    }

    /// <summary>Counts this launch if it falls on one of the three days that follow the installation's.</summary>
    public static void TrackAppOpenRepeatedCount()
    {
        var days = (WallClock.Now - Database.TrackingSaveData.InstalledDateTime).Days;
        var opens = Tracker.Count(data => days switch
        {
            1 => data.AppOpenCountD1++,
            2 => data.AppOpenCountD2++,
            3 => data.AppOpenCountD3++,
            _ => 0,
        });

        if (opens is 2 or 3 or 5)
            Tracker.Conversion(CONVERSION_APP_OPEN_N_TIMES_IN_D, opens, days);
        if (days is 2 or 3 && opens is 5 or 10)
            Tracker.Conversion(CONVERSION_APP_OPEN_N_TIMES_IN_FIRST_D, opens, days);
    }
}
