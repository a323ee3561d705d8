namespace Qelt.Internal;

/// <summary>A network with one native unit, and one ad object, for each id of any format.</summary>
/// <param name="prefix">What the tags of its ad objects begin with, before the format.</param>
public abstract class PerUnitNetworkPlugin(
    string name, string prefix, string network, IMessageBridge bridge, ILogger logger, Action destroyer)
    : AdNetworkPlugin(name, network, bridge, logger, destroyer)
{
    public Task<bool> Initialize() => InitializeNative();

    public IFullScreenAd? CreateInterstitialAd(string adId) =>
        CreateFullScreenAd("InterstitialAd", adId, CloseResult.AlwaysCompleted);

    public IFullScreenAd? CreateRewardedAd(string adId) => CreateFullScreenAd("RewardedAd", adId, CloseResult.ByReward);

    public bool DestroyAd(string adId) => DestroyUnit(nameof(DestroyAd), adId);

    protected IBannerAd? CreateBanner(string adId, Enum adSize) =>
        CreateBanner($"{prefix}BannerAd", adId, adSize, DestroyAd);

    /// <summary>Null if the native side refuses, or the id is taken by a banner.</summary>
    protected IFullScreenAd? CreateFullScreenAd(string format, string adId, Func<string, AdResult> resultParser)
    {
        Debug($"CreateFullScreenAd: id = {adId}");
        if (Units.TryGetValue(adId, out var known))
            return known as IFullScreenAd;
        if (!Bridge.Ask(Tag($"Create{format}"), adId))
            return null;

        var ad = new GuardedFullScreenAd(new DefaultFullScreenAd(
            prefix + format, Bridge, Logger, Displayer, () => DestroyAd(adId), resultParser, Network, adId));
        Units[adId] = ad;
        return ad;
    }
}
