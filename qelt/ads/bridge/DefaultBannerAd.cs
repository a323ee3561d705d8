/*
 * Joins the loading of BridgeAd to the placing of BannerAdHelper, both over the same bridge and
 * tags. Load runs in the base class and comes back here through SendLoad; its results arrive at
 * the base's handlers, and the constructor adds the one for clicks.
 */
namespace Qelt.Internal;

/// <summary>A banner or rectangle held by the native plugin.</summary>
public sealed class DefaultBannerAd : BridgeAd, IBannerAd
{
    private readonly BannerAdHelper _helper;

    public DefaultBannerAd(
        string prefix, IMessageBridge bridge, ILogger logger, Action destroyer, string network, string adId,
        (int Width, int Height) size)
        : base(prefix, bridge, logger, destroyer, network, adId, loadInterval: 5)
    {
        // Created in the body because it needs Tags, which the base constructor has set by then.
        _helper = new BannerAdHelper(bridge, Tags, size);
        bridge.RegisterHandler(_ => OnClicked(), Tags.OnClicked);
    }

    public bool IsVisible { set => _helper.IsVisible = value; }
    public Vector2 Anchor { set => _helper.Anchor = value; }
    public Vector2 Position { set => _helper.Position = value; }
    public Vector2 Size { get => _helper.Size; set => _helper.Size = value; }
    public override bool IsLoaded => _helper.IsLoaded;

    protected override void SendLoad() => _helper.Load();
}
