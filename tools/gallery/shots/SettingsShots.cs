/*
 * Visits the settings, trial, rating, feedback and statistics one after another in a single game,
 * so changes made for one picture carry into the next. Each dialog is dismissed before the next is
 * opened.
 */
namespace Sambrola.Tools;

/// <summary>The settings, a card style's trial, the rating, the feedback form and the statistics.</summary>
public static class SettingsShots
{
    public static void Take(Camera camera)
    {
        using var game = HeadlessGame.Launch(matches: 12, language: camera.Language);
        game.OpenSettings();
        game.Run(0.3);
        camera.Snap(game, "settings");
        game.Dismiss();

        game.Click(game.Find<TryCardStyleButton>());
        game.WatchVideo();
        game.WaitFor<ConfirmDialog>();
        camera.Snap(game, "card-trial");
        game.Dismiss();

        game.OpenSettings();
        // The difficulty's key is there twice, so it is clicked two times in a row.
        foreach (var key in new[] { "setting_table", "setting_difficulty", "setting_difficulty", "setting_music" })
            game.ClickText(key);
        game.Click(game.Find<SettingAvatarEntry>());
        game.Run(0.5);
        camera.Snap(game, "settings-changed");
        game.Dismiss();

        game.ChooseFromMenu("home_rate");
        game.WaitFor<RatingDialog>();
        camera.Snap(game, "rating");
        game.Dismiss();

        game.Rate(stars: 3);
        game.WaitFor<FeedbackDialog>();
        game.Run(Dialog.FADE_DURATION);
        camera.Snap(game, "feedback");
        game.Dismiss();

        // Filled in directly, and before the statistics are opened, so that they show these
        // numbers without that many matches played.
        var record = Database.GamePlayData;
        (record.WinCount, record.LoseCount, record.ChopTwoCount, record.InstantWinCount) = (128, 74, 19, 3);
        game.SitDown(PointMode.Casino);
        game.PlayUntilMyTurn();
        game.OpenStatistics();
        camera.Snap(game, "statistics");
    }
}
