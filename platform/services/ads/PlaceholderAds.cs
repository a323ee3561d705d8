/*
 * Keeps one view per placed BannerSpot and tracks the full-screen show until its Closed event
 * removes the view.
 */
namespace Sambrola.Services;

/// <summary>The ads on screen: banners between the scene and its dialogs, a full-screen ad above all.</summary>
public sealed class PlaceholderAds
{
    private readonly Dictionary<BannerSpot, BannerAdView> _banners = [];

    public IReadOnlyList<BannerSpot> Banners => [.. _banners.Keys];
    public FullScreenShow? Showing { get; private set; }

    internal void Place(BannerSpot banner, bool onScreen)
    {
        // An existing view is destroyed even when the banner stays on screen, since a view reads
        // size and position only while being built.
        if (_banners.Remove(banner, out var view))
            view.Destroy();
        if (onScreen)
            _banners[banner] = Stage.Keep(new BannerAdView(banner), Layer.Banner);
    }

    internal void Present(FullScreenShow show)
    {
        var view = Stage.Keep(new FullScreenAdView(show), Layer.System);
        Showing = show;
        show.Closed += () =>
        {
            Showing = null;
            view.Destroy();
        };
    }
}
