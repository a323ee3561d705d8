namespace Sambrola.Services;

/// <summary>The ads that are on screen.</summary>
public sealed class PlaceholderAds
{
    private readonly List<BannerSpot> _banners = [];

    public IReadOnlyList<BannerSpot> Banners => _banners;
    public FullScreenShow? Showing { get; private set; }

    internal void Place(BannerSpot banner, bool onScreen)
    {
        _banners.Remove(banner);
        if (onScreen)
            _banners.Add(banner);
    }

    internal void Present(FullScreenShow show)
    {
        Showing = show;
        show.Closed += () => Showing = null;
    }
}
