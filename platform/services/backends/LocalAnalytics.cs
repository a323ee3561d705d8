namespace Sambrola.Services;

/// <summary>The analytics SDK: events go to the <see cref="AnalyticsJournal"/>.</summary>
public sealed class LocalAnalytics
{
    private static readonly PerLaunch<LocalAnalytics> Shared = new(() => new LocalAnalytics());

    private readonly AnalyticsJournal _journal = AnalyticsJournal.Current;

    public static LocalAnalytics Current => Shared.Value;

    /// <summary>Empty slots among the parameters are skipped.</summary>
    public void LogEvent(string name, params EventParameter?[] parameters) =>
        _journal.Write("analytics", name, parameters.OfType<EventParameter>());
}
