namespace Sambrola.Services;

/// <summary>One line of the <see cref="AnalyticsJournal"/>.</summary>
/// <param name="Service">Who was told: "analytics", "attribution" or "social".</param>
public sealed record JournalEntry(
    DateTime Time, string Service, string Name, IReadOnlyDictionary<string, object> Parameters);
