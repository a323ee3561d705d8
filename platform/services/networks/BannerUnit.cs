/*
 * Puts a banner on screen whenever its stock is loaded and the game wants it visible, by placing
 * its spot again after each change to either, or to its position or size.
 */
namespace Sambrola.Services;

/// <summary>A banner or rectangle. It is on screen while it is both loaded and visible.</summary>
internal sealed class BannerUnit : AdUnit
{
    private readonly BannerSpot _spot;
    private bool _visible;

    public BannerUnit(NativeHost host, string network, string prefix, string adId, PixelSize size)
        : base(host, network, prefix, adId)
    {
        _spot = new BannerSpot(network, size, () => Raise("onClicked"));
        Accept("setVisible", message => SetVisible(Payload.Read<bool>(message)));
        Accept("setPosition", message =>
        {
            (_spot.Left, _spot.Top) = Payload.Read<Corner>(message);
            Refresh();
        });
        Accept("setSize", message =>
        {
            _spot.Size = Payload.Read<PixelSize>(message);
            Refresh();
        });
    }

    public override void Dispose()
    {
        // Hiding comes first because the base only deregisters tags. With the flag cleared, a load
        // that ends after disposal cannot bring the banner back.
        SetVisible(false);
        base.Dispose();
    }

    protected override void OnLoadEnded(AdError? error)
    {
        // The stock is already updated here, so the banner is placed before the game hears of the
        // load.
        Refresh();
        base.OnLoadEnded(error);
    }

    private void SetVisible(bool visible)
    {
        _visible = visible;
        Refresh();
    }

    private void Refresh() => Host.Ads.Place(_spot, onScreen: _visible && Supply.IsLoaded);

    private sealed record Corner(int X, int Y);
}
