using System.Text.Json;

namespace Sambrola.Core;

/// <summary>A small store of texts by key, written to the data folder at every change.</summary>
public static class Preferences
{
    private const string FileName = "preferences.json";

    private static readonly PerLaunch<Dictionary<string, string>> Values = new(Load);
    private static readonly PerLaunch<UnreadableFile?> Unreadable = new();

    public static string? Get(string key) => Values.Value.GetValueOrDefault(key);

    public static void Set(string key, string value)
    {
        Values.Value[key] = value;
        Save();
    }

    public static void Delete(string key)
    {
        if (Values.Value.Remove(key))
            Save();
    }

    private static void Save()
    {
        // Until a damaged file is set aside, it is the only copy of what it holds, a purchase still owed among it.
        if (Unreadable.Value?.TryKeep() == false)
            return;

        try
        {
            DataFolder.Current.WriteAtomically(FileName, JsonSerializer.SerializeToUtf8Bytes(Values.Value));
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            Log.Error($"Could not save the preferences: {exception.Message}");
        }
    }

    private static Dictionary<string, string> Load()
    {
        try
        {
            return DataFolder.Current.Read(FileName) is { } content
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(content) ?? []
                : [];
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsFileFailure(exception))
        {
            Unreadable.Value = new UnreadableFile(DataFolder.Current.PathOf(FileName), exception);
            Unreadable.Value.TryKeep();
            return [];
        }
    }
}
