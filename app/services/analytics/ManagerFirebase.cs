using System.Globalization;
using Qelt;

namespace Script.QeltServices;

/// <summary>Sends the game's analytics events and conversions, holding back those that come too early.</summary>
public sealed class ManagerFirebase
{
    private const double ReplayDelay = 1;

    private readonly IAnalyticsManager _analyticsManager = new FirebaseAnalyticsManager();
    private readonly Queue<IAnalyticsEvent> _delayedEvents = new();
    private readonly Queue<string> _delayedConversionEvents = new();

    public bool Initialized { get; private set; }

    /// <summary>A new id that ties together the events of one action: the local time, then four digits.</summary>
    public static string GenerateRandomTrackId() => string.Create(
        CultureInfo.InvariantCulture, $"{WallClock.Now:yyMMddhhmmss}{RandomSource.Shared.Range(0, 1000):0000}");

    public async Task Init()
    {
        Initialized = await _analyticsManager.Initialize();
        if (Initialized)
            ReplayDelayed().Forget();
    }

    public void Track(IAnalyticsEvent ev)
    {
        if (Initialized)
            _analyticsManager.LogEvent(ev);
        else
            _delayedEvents.Enqueue(ev);
    }

    public void TrackConversion(string conversionName)
    {
        if (Initialized)
            _analyticsManager.LogEvent(conversionName);
        else
            _delayedConversionEvents.Enqueue(conversionName);
    }

    private async Task ReplayDelayed()
    {
        await FrameTask.Delay(ReplayDelay);
        while (_delayedEvents.TryDequeue(out var ev))
            Track(ev);
        while (_delayedConversionEvents.TryDequeue(out var conversionName))
            TrackConversion(conversionName);
    }
}
