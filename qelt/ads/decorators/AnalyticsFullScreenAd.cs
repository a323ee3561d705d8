/*
 * Passes a show to the inner ad and logs its result with the format.
 */
namespace Qelt.Internal;

/// <summary>Reports the outcome of every show.</summary>
public sealed class AnalyticsFullScreenAd(IFullScreenAd ad, IAnalyticsManager manager, AdFormat format)
    : AdDecorator<IFullScreenAd>(ad), IFullScreenAd
{
    public async Task<AdResult> Show()
    {
        var result = await Inner.Show();
        // Reached only when the inner show returns; an exception passes up without an event.
        manager.LogEvent(new AdEvent(format, result));
        return result;
    }
}
