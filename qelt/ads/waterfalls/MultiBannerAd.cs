/*
 * Picks the first banner in priority order that has loaded and gives it the requested visibility.
 * A visibility change and a banner's load both lead to Invalidate, which makes the choice anew.
 */
namespace Qelt;

/// <summary>Shows the first of its banners that has ever loaded.</summary>
public sealed class MultiBannerAd : MultiAd<IBannerAd>, IBannerAd
{
    /// <summary>
    /// Nothing is taken out, so a banner that has loaded once is not loaded again from here.
    /// </summary>
    private readonly HashSet<IBannerAd> _loadedItems = [];
    private bool _visible;
    private IBannerAd? _activeItem;

    public bool IsVisible
    {
        set
        {
            _visible = value;
            Invalidate();
            Items.ForEach(StartLoadIfNeeded);
        }
    }

    public Vector2 Anchor { set => Items.ForEach(item => item.Anchor = value); }
    public Vector2 Position { set => Items.ForEach(item => item.Position = value); }

    /// <summary>Reads as the smallest size that holds any of the items.</summary>
    public Vector2 Size
    {
        get => Items.Aggregate(Vector2.Zero, (size, item) => Vector2.Max(size, item.Size));
        set => Items.ForEach(item => item.Size = value);
    }

    public override void AddItem(IBannerAd item)
    {
        Items.Add(item);
        item.IsVisible = _visible;
        Forward(item, beforeLoaded: () =>
        {
            _loadedItems.Add(item);
            Invalidate();
        });
    }

    protected override bool NeedsLoad(IBannerAd item) => !_loadedItems.Contains(item);

    private void Invalidate()
    {
        var previous = _activeItem;
        // While visible, if the second banner loads first it is shown; once the first loads, it
        // takes over and the second is hidden.
        _activeItem = Items.Find(_loadedItems.Contains);
        _activeItem?.IsVisible = _visible;
        if (previous != _activeItem)
            previous?.IsVisible = false;
    }
}
