/*
 * Takes one reel through a plain spin, on to the jackpot spin and past it, all in one game. The
 * local Snap runs the game before each picture, so its delays add up: after the first flick,
 * spinning is taken at 0.7 seconds, slowing at 3.4, won at 4.5 and counted at 7.1.
 */
namespace Sambrola.Tools;

/// <summary>The prize reel in each of its states, through a whole jackpot cycle.</summary>
public static class SpinnerShots
{
    public static void Take(Camera camera)
    {
        using var game = HeadlessGame.Launch(keys: 5, language: camera.Language);
        Snap(after: 1, "small");
        game.Click(game.Spinner.mainCircleUI);
        Snap(after: 0.1, "growing");
        Snap(after: 1.1, "idle");
        game.FlickReel();
        Snap(after: 0.7, "spinning");
        Snap(after: 2.7, "slowing");
        Snap(after: 1.1, "won");
        Snap(after: 2.6, "counted");
        game.FinishSpin();

        // Plays whole spins without pictures until the next one is the jackpot; none if it already
        // is.
        while (!game.Spinner.IsJackpotSpin)
        {
            game.FlickReel();
            game.FinishSpin();
        }

        Snap(after: 1, "jackpot-locked");
        game.ClickText("spinner_unlock");
        game.WatchVideo();
        Snap(after: 0.6, "jackpot-idle");
        game.FlickReel(-120);
        Snap(after: 0.7, "jackpot-spinning");
        Snap(after: 4.4, "jackpot-won");
        Snap(after: 2, "jackpot-counted");
        game.FinishSpin();
        Snap(after: 1, "out-of-keys");

        void Snap(double after, string state)
        {
            game.Run(after);
            camera.Snap(game, $"spinner-{state}");
        }
    }
}
