/*
 * Fills a command table with handlers for the log, the preferences, the scenes and the game's
 * speed. AddTo runs once per table and hands over closures, which do their work only when
 * CommandTable.Run matches a typed line. Preferences share one helper that differs by type only in
 * the check a value must pass.
 */
using System.Text;

namespace Sambrola.Staging;

/// <summary>The commands that every debug console begins with.</summary>
internal static class BuiltInCommands
{
    private const string SavedLogFile = "console.log";

    public static void AddTo(CommandTable commands, Func<string> log)
    {
        // Read once, so the scene commands stay bound to the stage that is current when they are
        // added.
        var stage = Stage.Current;
        commands.Add("help", "Lists the commands", () => commands.Help.ToList().ForEach(Log.Info));
        // The log is asked for when the command runs, so the file holds the lines of that moment.
        commands.Add("logs.save", $"Writes the log to {SavedLogFile}", () =>
            DataFolder.Current.WriteAtomically(SavedLogFile, Encoding.UTF8.GetBytes(log())));

        commands.AddWithText("prefs.delete", "Deletes a preference", Preferences.Delete);
        AddPreference(commands, "float", value => float.TryParse(value, out _));
        AddPreference(commands, "int", value => int.TryParse(value, out _));
        AddPreference(commands, "string", _ => true);

        commands.AddWithText("scene.load", "Loads a scene", stage.LoadScene);
        commands.AddWithText("scene.loadasync", "Loads a scene next frame", name =>
            stage.LoadSceneAsync(name).Forget());
        commands.Add("scene.restart", "Loads the current scene again", () => stage.LoadScene(stage.SceneName));
        commands.Add("scene.unload", "Destroys the current scene", stage.UnloadScene);

        commands.AddWithText("time.scale", "Sets the speed of game time", text =>
        {
            // The range also turns away NaN, which parses as a float but fails both comparisons.
            if (float.TryParse(text, out var scale) && scale is >= 0 and <= 100)
                GameTime.Current.Scale = scale;
            else
                Log.Error("The scale is a number from 0 to 100.");
        });
    }

    /// <summary>
    /// The type serves only to check the value; what is stored is the text as typed, so "int"
    /// refuses "1.5" and "float" takes it.
    /// </summary>
    private static void AddPreference(CommandTable commands, string type, Func<string, bool> isValid) =>
        commands.AddWithText($"prefs.{type}", "KEY shows a preference, KEY VALUE sets it", text =>
        {
            // "volume 0.5" splits into "volume" and "0.5"; "volume" alone leaves an empty value,
            // which shows the preference instead of setting it.
            var (key, value) = CommandTable.SplitFirstWord(text);
            if (value == "")
                Log.Info($"{key} = {Preferences.Get(key)}");
            else if (isValid(value))
                Preferences.Set(key, value);
            else
                Log.Error($"\"{value}\" is no {type}.");
        });
}
