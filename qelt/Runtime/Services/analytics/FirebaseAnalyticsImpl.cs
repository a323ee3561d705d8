/*
 * Prepares an event with parameters for the SDK: its name, keys and texts are cut to length, and
 * each value is converted to a long, a double or a string.
 */
namespace Qelt.Internal;

/// <summary>Fits events to the analytics SDK's length limits and its three value types.</summary>
public sealed class FirebaseAnalyticsImpl : IFirebaseAnalyticsImpl
{
    private const int MaxNameLength = 40;
    private const int MaxTextLength = 100;

    private readonly LocalAnalytics _sdk = LocalAnalytics.Current;

    public void LogEvent(string name) => _sdk.LogEvent(name);

    public void LogEvent(string name, (string Key, object? Value)[] parameters) => _sdk.LogEvent(
        Cut(name, MaxNameLength), [.. parameters.Select(p => Convert(Cut(p.Key, MaxNameLength), p.Value))]);

    /// <summary>
    /// A bool becomes 1 or 0, and int and float are widened. A value of another type, or null,
    /// gives null in place of a parameter.
    /// </summary>
    private static EventParameter? Convert(string key, object? value) => value switch
    {
        bool flag => new(key, flag ? 1L : 0L),
        int number => new(key, (long)number),
        long number => new(key, number),
        float number => new(key, (double)number),
        double number => new(key, number),
        string text => new(key, Cut(text, MaxTextLength)),
        _ => null,
    };

    /// <summary>
    /// A text of 43 characters keeps its first 40 under a limit of 40; one of exactly 40 comes back
    /// unchanged.
    /// </summary>
    private static string Cut(string text, int length) => text.Length > length ? text[..length] : text;
}
