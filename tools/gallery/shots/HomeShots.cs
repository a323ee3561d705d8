/*
 * Photographs the home screen of two players, each in a game of its own. TakeNewPlayer installs
 * afresh, goes to the table and back home for the hourly gift, and claims it step by step to the
 * end. Its game is disposed before Take launches the second one, which starts with chips, coins,
 * keys and matches already given.
 */
namespace Sambrola.Tools;

/// <summary>The home screen, new and fully unlocked, its menu, and the hourly gift up its ladder.</summary>
public static class HomeShots
{
    public static void Take(Camera camera)
    {
        TakeNewPlayer(camera);

        using var game =
            HeadlessGame.Launch(chips: 1_250_000, coins: 340, keys: 3, matches: 12, language: camera.Language);
        game.Run(6);
        camera.Snap(game, "home-unlocked");
        game.OpenMenu();
        camera.Snap(game, "home-menu");
        game.Click(Vector2.UnitY * 200);
        game.Run(DropDown.DURATION);

        game.Click(game.Find<FreeChipButton>());
        game.WatchVideo();
        game.WaitFor<ConfirmDialog>();
        camera.Snap(game, "home-free-chips");
    }

    private static void TakeNewPlayer(Camera camera)
    {
        using var game = HeadlessGame.Install(language: camera.Language);
        game.ReachTable();
        game.HeadHome();
        game.WaitFor<HourlyGiftDialog>();
        camera.Snap(game, "hourly-gift-free");
        game.Dismiss();
        game.Run(2);
        camera.Snap(game, "home-new");

        game.Click(game.Find<HourlyGiftButton>());
        game.ClaimHourlyGift();
        camera.Snap(game, "hourly-gift-claimed");
        game.ClaimHourlyGift();
        game.Run(3);
        camera.Snap(game, "hourly-gift-video");
        // Two gifts are claimed above, so the count starts at 2 and the claims add up to
        // ITEMS.Count.
        for (var step = 2; step < HourlyGiftDialog.ITEMS.Count; step++)
            game.ClaimHourlyGift();
        game.Run(3);
        camera.Snap(game, "hourly-gift-done");
    }
}
