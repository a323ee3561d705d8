namespace Sambrola.Services;

/// <summary>Where a banner lies, measured from the top left of the view.</summary>
public sealed class BannerSpot(string network, PixelSize size, Action clicked)
{
    public string Network => network;
    public int Left { get; internal set; }
    public int Top { get; internal set; }
    public PixelSize Size { get; internal set; } = size;

    /// <summary>Reports the click, and opens nothing.</summary>
    public void Click() => clicked();
}
