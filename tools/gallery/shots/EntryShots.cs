/*
 * Shows four dialog setups one after another in a single game that has 300,000 chips. The local
 * Shoot fills each dialog before showing it, gives it half a second, takes the picture and
 * dismisses it, so that the next one does not open over it.
 */
namespace Sambrola.Tools;

/// <summary>The dialogs on the way into a match.</summary>
public static class EntryShots
{
    public static void Take(Camera camera)
    {
        using var game = HeadlessGame.Launch(chips: 300_000, language: camera.Language);
        Shoot<BettingDialog>("bet", dialog => dialog.SetData(PointMode.Casino, null));
        Shoot<ScoreModeChooseDialog>("target", dialog => dialog.SetData(null));
        Shoot<ResumeDialog>("resume", dialog => dialog.SetData(PointMode.Casino, Betting.GetPenalty(PointMode.Casino), null, null));
        // A penalty of 0, where the one above takes the casino mode's own.
        Shoot<ResumeDialog>("resume-free", dialog => dialog.SetData(PointMode.CountCard, 0, null, null));

        void Shoot<T>(string name, Action<T> fill) where T : Dialog
        {
            var dialog = ServiceLocator.Require<T>();
            fill(dialog);
            dialog.Show();
            game.Run(0.5);
            camera.Snap(game, $"entry-{name}");
            game.Dismiss();
        }
    }
}
