/*
 * Fits the top bar to the ad banner and moves the centre zone below it; for a VIP it only hides
 * the banner.
 */
namespace Game.UI;

public sealed partial class GameScene
{
    private const float BannerMargin = 10;
    private const float CenterZoneGap = 20;

    private static readonly BannerRect BannerAtTop = new(0.52f, 1, 0.5f, 1);

    /// <summary>Hangs the banner in the top bar, which grows to hold it.</summary>
    private void TryShowBanner()
    {
        var ads = ServiceLocator.Require<ManagerAdmob>();
        if (IsVip)
        {
            ads.HideBanner(BannerType.Normal);
            return;
        }

        // Starts from the stored size, not the present one, so repeated calls don't add the margin
        // again. A usual 64 and a banner 100 high give a bar of 110 and a centre zone from 130.
        var usual = DefaultValues.GetRect(_topBar)?.SizeDelta ?? Vector2.Zero;
        var height = Math.Max(CanvasSize.Height * ads.GetBannerSizeNormalized(BannerType.Normal).Y, usual.Y);
        _topBar.SizeDelta = usual with { Y = height == 0 ? 0 : height + BannerMargin };
        _centerZone.Stretch(new Insets(0, _topBar.Height + CenterZoneGap, 0, 0));
        ads.ShowBanner(BannerType.Normal, BannerAtTop);
    }
}
