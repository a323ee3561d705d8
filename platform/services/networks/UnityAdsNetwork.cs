/*
 * Keeps a separate stock for each placement id and serves them through one shared set of calls.
 * Since the tags name no placement, events carry the id in their message. A load answers its
 * caller with true or false and raises an event only on success.
 */
namespace Sambrola.Services;

/// <summary>A network whose full-screen ads are placements, all reached through its rewarded-ad calls.</summary>
internal sealed class UnityAdsNetwork : LocalNetwork
{
    private readonly Dictionary<string, AdSupply> _placements = [];

    public UnityAdsNetwork(NativeHost host) : base(host, "UnityAds", prefix: "Unity", [PixelSize.Banner])
    {
        Answer("HasRewardedAd", adId => Placement(adId).IsLoaded);
        AnswerLater("LoadRewardedAd", (adId, reply) => Placement(adId).Load(error =>
        {
            // The event goes out before the reply.
            if (error is null)
                Raise("OnLoaded", adId);
            reply(error is null);
        }));
        Accept("ShowRewardedAd", adId => Placement(adId).Show(
            rewarded: IsRewarded(adId),
            failed: error => Raise("OnFailedToShow", Payload.Write(new { ad_id = adId, message = error.Message })),
            clicked: () => { },
            closed: earned => Raise("OnClosed", Payload.Write(new { ad_id = adId, rewarded = earned }))));
    }

    /// <summary>
    /// The settings are read only to check them: a missing member throws, and then no reply is
    /// sent.
    /// </summary>
    protected override void Initialize(string message) => Payload.Read<Settings>(message);

    // No message says which kind a placement is, so its name does.
    private static bool IsRewarded(string adId) => !adId.Contains("interstitial", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The first mention of an id creates its empty stock, so asking about an unknown placement
    /// answers false.
    /// </summary>
    private AdSupply Placement(string adId) =>
        _placements.GetValueOrDefault(adId) ?? (_placements[adId] = new AdSupply(Host, Name));

    private sealed record Settings(string GameId, bool TestModeEnabled);
}
