using System.Globalization;
using System.Text.Json;

namespace Game;

/// <summary>The texts of the current language, by key.</summary>
public static class Localization
{
    private const string PATH = "localize/";

    private static readonly PerLaunch<Dictionary<string, string>> _dictionary = new(() => []);
    private static readonly PerLaunch<Dictionary<Language, Dictionary<string, string>>> _tables = new(() => []);
    private static readonly PerLaunch<HashSet<string>> _missing = new(() => []);

    /// <summary>Loads the saved language's table, or failing that the Vietnamese one.</summary>
    public static void Init()
    {
        if (!SetLanguage(Database.SettingSaveData.Language))
            SetLanguage(Language.Vi);
    }

    /// <summary>Loads a table and tells nobody. False, and nothing changes, if it is missing or empty.</summary>
    public static bool SetLanguage(Language language)
    {
        if (Load(language) is not { Count: > 0 } table)
            return false;

        _dictionary.Value = table;
        return true;
    }

    /// <summary>The key's text, or the empty text if the table has none.</summary>
    public static string GetLocalizeString(string id) => Lookup(_dictionary.Value, id);

    /// <summary>The key's text in one language, whichever is the current one.</summary>
    public static string GetLocalizeString(string id, Language language)
    {
        if (!_tables.Value.TryGetValue(language, out var table))
            _tables.Value[language] = table = Load(language) ?? [];
        return Lookup(table, id);
    }

    /// <summary>The key's text with its numbered placeholders filled.</summary>
    public static string Format(string id, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, GetLocalizeString(id), values);

    // A key that no table holds is a slip of ours; the player sees an empty text, and the log says which key once.
    private static string Lookup(Dictionary<string, string> table, string id)
    {
        if (table.TryGetValue(id, out var text))
            return text;
        if (table.Count > 0 && id.Length > 0 && _missing.Value.Add(id))
            Log.Warning($"No text for \"{id}\".");
        return "";
    }

    /// <summary>A language's table as the game ships it, or null; it needs no launch, and keeps nothing.</summary>
    public static Dictionary<string, string>? Load(Language language) =>
        Resources.LoadText(PATH + language) is { Length: > 0 } json
            ? JsonSerializer.Deserialize<Dictionary<string, string>>(json)
            : null;
}
