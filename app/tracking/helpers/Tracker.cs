using System.Globalization;
using Qelt;

namespace Script.other.TrackHelpers;

/// <summary>The way to analytics for an event that has no helper, and the steps that all helpers share.</summary>
public static class Tracker
{
    private static ManagerFirebase? Analytics => ServiceLocator.GetService<ManagerFirebase>();

    public static void Send(IAnalyticsEvent ev) => Analytics?.Track(ev);

    internal static void Conversion(string pattern, params object[] values) =>
        Analytics?.TrackConversion(string.Format(CultureInfo.InvariantCulture, pattern, values));

    /// <summary>Sends the conversion that a word completes; without a word there is none.</summary>
    internal static void ConversionFor(string pattern, string? word)
    {
        if (word is not null)
            Conversion(pattern, word);
    }

    internal static void ConversionIfAny(string? name) => ConversionFor("{0}", name);

    /// <summary>Raises a saved counter, given as <c>data => data.Counter++</c>, and gives its old value.</summary>
    /// <remarks>Milestones are named after the count before the occurrence, so the first is number 0.</remarks>
    internal static int Count(Func<TrackingSaveData, int> raise)
    {
        var before = raise(Database.TrackingSaveData);
        Database.TrackingSaveData.Save();
        return before;
    }
}
