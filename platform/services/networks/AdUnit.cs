/*
 * Gives one ad unit its stock and its isLoaded and load calls, under tags such as
 * prefix_load_adId, and reports each load's end as an event.
 */
namespace Sambrola.Services;

/// <summary>An ad unit with tags of its own.</summary>
internal abstract class AdUnit : TagSet
{
    protected AdUnit(NativeHost host, string network, string prefix, string adId)
        : base(host, word => $"{prefix}_{word}_{adId}")
    {
        Supply = new AdSupply(host, network);
        Answer("isLoaded", _ => Supply.IsLoaded);
        // Overlapping load calls each add a callback, so each raises its own event.
        Accept("load", _ => Supply.Load(OnLoadEnded));
    }

    protected AdSupply Supply { get; }

    protected virtual void OnLoadEnded(AdError? error)
    {
        if (error is null)
            Raise("onLoaded");
        else
            Raise("onFailedToLoad", error.ToJson());
    }
}
