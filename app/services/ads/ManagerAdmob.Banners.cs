/*
 * Shows, places, sizes and hides the two banners of the ads manager that Init builds. Showing and
 * measuring go through ShowableBanner, which yields null until initialization has succeeded and
 * for a VIP player. Hiding checks only for initialization, so a banner already on screen can still
 * be taken down once the player becomes VIP.
 */
using Qelt;

namespace Script.QeltServices;

public sealed partial class ManagerAdmob
{
    public bool IsRectBannerLoaded => _adsManager is { RectangleAd.IsLoaded: true };

    public void ShowBanner(BannerType type, BannerRect rect)
    {
        if (ShowableBanner(type) is not { } banner)
            return;

        var (width, height) = Platform.GetViewSize();
        banner.Anchor = new Vector2(rect.AnchorX, rect.AnchorY);
        // The fractions scale with the view: 0.5 and 0 in a view 1080 wide put the anchor at (540,
        // 0).
        banner.Position = new Vector2(rect.NormalizedPosX * width, rect.NormalizedPosY * height);
        banner.IsVisible = true;
    }

    /// <summary>Shows a banner where it was last placed.</summary>
    public void ShowBanner(BannerType type) => ShowableBanner(type)?.IsVisible = true;

    public void HideBanner(BannerType type)
    {
        if (_initialized)
            Banner(type)?.IsVisible = false;
    }

    /// <summary>The share of the view that a banner would cover, or zero when there is none to show.</summary>
    public Vector2 GetBannerSizeNormalized(BannerType type)
    {
        if (ShowableBanner(type) is not { IsLoaded: true, Size: var size })
            return Vector2.Zero;

        var (width, height) = Platform.GetViewSize();
        return size / new Vector2(width, height);
    }

    /// <summary>
    /// Init calls this before _initialized is set, so it must use Banner; ShowableBanner would
    /// yield null and the size would never be applied.
    /// </summary>
    public void SetBannerSize(BannerType type)
    {
        var size = type == BannerType.Normal ? new Vector2(320, 50) : new Vector2(300, 250);
        Banner(type)?.Size = size * Platform.GetDensity();
    }

    private IBannerAd? ShowableBanner(BannerType type) => _initialized && !IsVip ? Banner(type) : null;

    private IBannerAd? Banner(BannerType type) =>
        type == BannerType.Normal ? _adsManager?.BannerAd : _adsManager?.RectangleAd;
}
