/*
 * Supplies the texts that analytics events are made of. AdEvent takes its prefixed name and its
 * two words from here, while DynamicAnalyticsEvent has its parameters collected by reflection. No
 * state is kept, so the members are read again each time ParseParameter runs.
 */
using System.Reflection;

namespace Qelt.Internal;

/// <summary>The names and values of analytics events.</summary>
public static class AnalyticsUtils
{
    public static string MakeLibraryEvent(string name) => $"qelt_{name}";

    /// <summary>
    /// Banner, Rectangle and Null have no word of their own and give the text "null", not a null
    /// reference.
    /// </summary>
    public static string ParseAdFormat(AdFormat value) => value switch
    {
        AdFormat.AppOpen => "app_open",
        AdFormat.Interstitial => "interstitial",
        AdFormat.RewardedInterstitial => "rewarded_interstitial",
        AdFormat.Rewarded => "rewarded",
        _ => "null",
    };

    public static string ParseAdResult(AdResult value) => value switch
    {
        AdResult.Failed => "failed",
        AdResult.Canceled => "canceled",
        AdResult.Completed => "completed",
        AdResult.NotInitialized => "not_initialized",
        AdResult.NotConfigured => "not_configured",
        AdResult.Capped => "capped",
        AdResult.NoInternet => "no_internet",
        AdResult.NotLoaded => "not_loaded",
        _ => "null",
    };

    /// <summary>The current values of the event's marked members, inherited ones included.</summary>
    public static Dictionary<string, object?> ParseParameter(IAnalyticsEvent analyticsEvent)
    {
        var parameters = new Dictionary<string, object?>();
        foreach (var member in analyticsEvent.GetType().GetMembers(BindingFlags.Public | BindingFlags.Instance))
        {
            if (member.GetCustomAttribute<AnalyticsParameterAttribute>() is not { } mark)
                continue;

            // A name in the mark wins over the member's: a property Level marked with "lvl" is
            // stored under "lvl". Assigning through the indexer means that two members with one
            // name leave a single entry instead of throwing.
            parameters[mark.Name ?? member.Name] = member switch
            {
                FieldInfo field => field.GetValue(analyticsEvent),
                PropertyInfo property => property.GetValue(analyticsEvent),
                _ => null,
            };
        }

        return parameters;
    }
}
