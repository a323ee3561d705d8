namespace Qelt.Internal;

/// <summary>What the ad networks share: tags that begin with their name, the displayer, and the banners.</summary>
/// <param name="name">The plugin's native name.</param>
/// <param name="network">The network's word in the ads configuration.</param>
public abstract class AdNetworkPlugin(
    string name, string network, IMessageBridge bridge, ILogger logger, Action destroyer)
    : Plugin(bridge, logger, destroyer)
{
    protected string Network => network;
    protected IAsyncHelper<AdResult> Displayer { get; } = MediationManager.Instance.AdDisplayer;

    /// <summary>The guarded ads that have a unit on the native side, by <see cref="KeyOf"/>.</summary>
    protected Dictionary<string, IAd> Units { get; } = [];

    protected string Tag(string operation) => $"{name}Bridge{operation}";

    protected void Debug(string message) => Logger.Debug($"{name}: {message}");

    protected void On(string nativeEvent, Action<string> handler) => Bridge.RegisterHandler(handler, Tag(nativeEvent));

    /// <summary>Requests whose ids have the same key get the same ad.</summary>
    protected virtual string KeyOf(string adId) => adId;

    protected Task<bool> InitializeNative(string message = "") => Bridge.AskAsync(Tag("Initialize"), message);

    /// <summary>Null if the native side refuses, or the id is taken by a full-screen ad.</summary>
    protected IBannerAd? CreateBanner(string prefix, string adId, Enum adSize, Func<string, bool> destroy)
    {
        Debug($"CreateBannerAd: id = {adId} size = {adSize}");
        if (Units.TryGetValue(KeyOf(adId), out var known))
            return known as IBannerAd;

        var sizeNumber = Convert.ToInt32(adSize);
        if (!Bridge.Ask(Tag("CreateBannerAd"), BridgeJson.Write(new CreateBannerAdRequest(adId, sizeNumber))))
            return null;

        var size = GetBannerAdSize(sizeNumber);
        var banner = new GuardedBannerAd(
            new DefaultBannerAd(prefix, Bridge, Logger, () => destroy(adId), network, adId, size));
        Units[KeyOf(adId)] = banner;
        return banner;
    }

    protected bool DestroyUnit(string operation, string adId)
    {
        Debug($"{operation}: id = {adId}");
        return Units.ContainsKey(KeyOf(adId)) && Bridge.Ask(Tag("DestroyAd"), adId) && Units.Remove(KeyOf(adId));
    }

    private (int Width, int Height) GetBannerAdSize(int adSize)
    {
        var reply = Bridge.Call(Tag("GetBannerAdSize"), $"{adSize}");
        var (width, height) = BridgeJson.Read<GetBannerAdSizeResponse>(reply);
        return (width, height);
    }

    private sealed record CreateBannerAdRequest(string adId, int adSize);

    private sealed record GetBannerAdSizeResponse(int width, int height);
}
