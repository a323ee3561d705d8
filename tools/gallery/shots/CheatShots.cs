/*
 * Taps the hidden button, enters two cheats and runs the game for two seconds before taking the
 * one picture.
 */
namespace Sambrola.Tools;

/// <summary>The cheat console and the frame-time overlay.</summary>
public static class CheatShots
{
    public static void Take(Camera camera)
    {
        using var game = HeadlessGame.Launch(language: camera.Language);
        game.TapTheHiddenButton();
        game.Cheat("help", "chip lots");
        game.Run(2);
        camera.Snap(game, "cheat-console");
    }
}
