/*
 * Starts a fresh install and takes its picture 2.5 seconds into the launch.
 */
namespace Sambrola.Tools;

/// <summary>The loading screen.</summary>
public static class LoadingShots
{
    public static void Take(Camera camera)
    {
        using var game = HeadlessGame.Install(language: camera.Language);
        game.Run(2.5);
        camera.Snap(game, "loading");
    }
}
