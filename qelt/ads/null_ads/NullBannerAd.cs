/*
 * Stores its settings in a placement object so that callers can use it like a real banner; only
 * Size reads back, and loads always answer false.
 */
namespace Qelt;

/// <summary>A banner that keeps its placement and shows nothing.</summary>
public sealed class NullBannerAd : NullAd, IBannerAd
{
    private readonly BannerPlacement _placement = new(Vector2.Zero);

    public bool IsVisible { set => _placement.IsVisible = value; }
    public Vector2 Anchor { set => _placement.Anchor = value; }
    public Vector2 Position { set => _placement.Position = value; }
    public Vector2 Size { get => _placement.Size; set => _placement.Size = value; }
}
