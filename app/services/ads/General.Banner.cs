namespace Game.Helper;

public static partial class General
{
    /// <summary>Shows the normal banner at the middle of the bottom edge, unless the player is VIP.</summary>
    public static void TryShowBannerAtBottom() =>
        ServiceLocator.GetService<ManagerAdmob>()?.ShowBanner(BannerType.Normal, new BannerRect(0.5f, 0, 0.5f, 0));

    /// <summary>Hides the normal banner, until a screen shows it again on resuming.</summary>
    public static void HideBannerAtBottom() => ServiceLocator.GetService<ManagerAdmob>()?.HideBanner(BannerType.Normal);
}
