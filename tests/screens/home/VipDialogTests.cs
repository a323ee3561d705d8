/*
 * Checks the VIP dialog's two claims against a moving clock and a killed game, and that other
 * players get no claim buttons. Open reaches the dialog from the home screen, and ClaimBothTwice
 * builds on it.
 */
namespace Sambrola.Tests;

public class VipDialogTests
{
    private static (long Keys, long Chips) Wallet => (Database.PlayerData.Key, Database.PlayerData.Chip);

    [Fact]
    public void KeysComeOnceADayAndChipsEveryThreeHoursEvenAcrossACrash()
    {
        using var game = HeadlessGame.Launch(chips: 0, matches: 3, vip: true);
        // Moves the clock to 23:58, so that two more minutes cross midnight.
        game.Skip(WallClock.Now.Date.AddDays(1).AddMinutes(-2) - WallClock.Now);
        ClaimBothTwice(game);
        Assert.Equal((3, 120_000), Wallet);

        game.Relaunch(killed: true);
        game.ReachHome();
        (int, int, int)[] visits = [(0, 3, 120_000), (2, 6, 120_000), (176, 6, 120_000), (2, 6, 240_000)];
        // After 2 minutes a new day gives keys, 3 to 6. Another 176 make 178 since the chips,
        // still too early; the last 2 reach 180 and pay again.
        foreach (var (minutes, keys, chips) in visits)
        {
            game.Skip(TimeSpan.FromMinutes(minutes));
            ClaimBothTwice(game);
            Assert.Equal((keys, chips), Wallet);
            game.Dismiss();
        }
    }

    [Fact]
    public void OthersSeeThePerksAndTheLinksButNoClaims()
    {
        using var game = HeadlessGame.Launch(matches: 3);
        var dialog = Open(game);

        game.ClickText("vip_terms_of_use");
        game.ClickText("vip_privacy_policy");

        Assert.Empty(game.All<RewardButton>(dialog));
        Assert.Empty(game.All<Services.BannerAdView>());
        Assert.Equal([BuildSettings.TermsOfUseUrl, BuildSettings.PrivacyPolicyUrl], game.OpenedLinks);
    }

    private static VipDialog Open(HeadlessGame game)
    {
        game.ClickText("feature_vip");
        return game.WaitFor<VipDialog>();
    }

    private static void ClaimBothTwice(HeadlessGame game)
    {
        var claims = game.All<RewardButton>(Open(game)).ToArray();
        foreach (var claim in claims.Concat(claims))
            game.Click(claim);
    }
}
