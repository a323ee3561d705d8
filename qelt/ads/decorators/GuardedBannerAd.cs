/*
 * Forwards placement to the inner banner unchanged and lets the loaded flag decide whether a load
 * is needed.
 */
namespace Qelt.Internal;

/// <summary>A network's banner that, once loaded, is never loaded again.</summary>
public sealed class GuardedBannerAd(IBannerAd ad) : GuardedAd<IBannerAd>(ad), IBannerAd
{
    public bool IsVisible { set => Inner.IsVisible = value; }
    public Vector2 Anchor { set => Inner.Anchor = value; }
    public Vector2 Position { set => Inner.Position = value; }
    public Vector2 Size { get => Inner.Size; set => Inner.Size = value; }

    /// <summary>
    /// During a load, a second call goes straight to Inner and leaves the flag to the first.
    /// </summary>
    public override async Task<bool> Load() => IsLoaded || await (IsLoading ? Inner.Load() : LoadGuarded());
}
