using System.Globalization;

namespace Game;

/// <summary>Why the game could not start, in the language that the player last chose, for a host to show.</summary>
/// <remarks>No launch is under way: the language is read from the settings' file, and Vietnamese stands in for none.</remarks>
public static class RefusalText
{
    public static string Of(LaunchException refusal, string dataFolder)
    {
        var language = Savable.ReadApart<SettingSaveData>(dataFolder)?.Language ?? Language.Vi;
        var table = Localization.Load(Enum.IsDefined(language) ? language : Language.Vi);
        if (table?.GetValueOrDefault(refusal.TextKey) is not { Length: > 0 } text)
            return refusal.Message;
        return string.Format(CultureInfo.InvariantCulture, text, [.. refusal.Values]);
    }
}
