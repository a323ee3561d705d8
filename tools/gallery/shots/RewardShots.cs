/*
 * Photographs the reward dialogs in three scenarios, each in a game of its own that is disposed
 * before the next starts. A scenario plays or clicks its way to the point where a dialog comes up,
 * and the generic Snap waits for that dialog before taking the picture. Later states of the same
 * dialog are taken through the camera directly.
 */
namespace Sambrola.Tools;

/// <summary>The rewards after a match, the welcome back and the VIP dialog.</summary>
public static class RewardShots
{
    public static void Take(Camera camera)
    {
        foreach (var shoot in (Action<Camera>[])[AfterAWin, AfterALoss, AtLaunch])
            shoot(camera);
    }

    private static void AfterAWin(Camera camera)
    {
        using var game = HeadlessGame.Launch(matches: 6, language: camera.Language);
        game.WinCountingCards("3♣ 5♦ J♠", "4♣ 8♦ K♦", "6♠ 10♣ Q♥");
        Snap<BigWin>(game, camera, "big-win");
        game.TakeVideoOffer();
        camera.Snap(game, "big-win-paid");

        game.WaitThroughAds(() => Dialog.TopMost is LuckyDraw);
        // Counted from the moment the draw is on top: the prizes at 0.8 seconds, the shuffle 1.9
        // later, at 2.7.
        game.Run(0.8);
        camera.Snap(game, "lucky-draw-prizes");
        game.Run(1.9);
        camera.Snap(game, "lucky-draw-shuffle");
        game.ReachLuckyDraw();
        game.Run(0.5);
        camera.Snap(game, "lucky-draw-pick");
        game.TakeVideoOffer();
        foreach (var place in (int[])[1, 9, 7])
        {
            game.Run(2);
            game.Click(game.LuckyCards[place]);
        }

        game.Run(0.7);
        camera.Snap(game, "lucky-draw-won");
    }

    private static void AfterALoss(Camera camera)
    {
        // The saved count of lost matches is already 2 at launch, so the one match played here is
        // enough to bring the gift.
        using var game = HeadlessGame.Launch(matches: 6, language: camera.Language,
            prepare: new GiftEncourage.SaveData { LoseCount = 2 }.Save);
        game.SitDownTo(PointMode.CountCard, "3♥ 5♥", "A♥", "4♣ 8♦", "6♠ 10♣");
        game.PlayToTheEnd();
        Snap<GiftEncourage>(game, camera, "consolation-gift");
        game.ClickText("gift_encourage_vip");
        Snap<VipDialog>(game, camera, "vip-perks");
    }

    private static void AtLaunch(Camera camera)
    {
        using var game = HeadlessGame.Launch(matches: 6, vip: true, language: camera.Language);
        game.Relaunch();
        Snap<WelcomeBack>(game, camera, "welcome-back");
        game.Dismiss();
        game.Dismiss();
        Snap<VipDialog>(game, camera, "vip-claims");
        game.ClickText("reward_claim");
        game.Run(0.5);
        camera.Snap(game, "vip-claimed");
    }

    /// <summary>
    /// The 1.2 seconds after the wait give the dialog time to finish coming up.
    /// </summary>
    private static void Snap<T>(HeadlessGame game, Camera camera, string name) where T : Dialog
    {
        game.WaitFor<T>();
        game.Run(1.2);
        camera.Snap(game, name);
    }
}
