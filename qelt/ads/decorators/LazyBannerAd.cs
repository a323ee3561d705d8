namespace Qelt.Internal;

/// <summary>Remembers a banner's placement and replays it onto the real banner when that arrives.</summary>
public sealed class LazyBannerAd : LazyAd<IBannerAd>, IBannerAd
{
    private bool _visible;
    private Vector2 _anchor;
    private Vector2 _position;
    private Vector2? _size;

    public bool IsVisible
    {
        set
        {
            _visible = value;
            Real?.IsVisible = value;
        }
    }

    public Vector2 Anchor
    {
        set
        {
            _anchor = value;
            Real?.Anchor = value;
        }
    }

    public Vector2 Position
    {
        set
        {
            _position = value;
            Real?.Position = value;
        }
    }

    public Vector2 Size
    {
        get => _size ?? Real?.Size ?? Vector2.Zero;
        set
        {
            _size = value;
            Real?.Size = value;
        }
    }

    protected override void OnInstalled(IBannerAd ad)
    {
        ad.IsVisible = _visible;
        ad.Anchor = _anchor;
        ad.Position = _position;
        if (_size is { } size)
            ad.Size = size;
    }

    protected override void OnRealAdLoaded(IBannerAd ad)
    {
        if (!_visible)
            return;

        // Makes a native banner that was shown while still empty draw its new content.
        ad.IsVisible = false;
        ad.IsVisible = true;
    }
}
