using System.Text.Json;

namespace Sambrola.Core;

/// <summary>A small store of texts by key, written to the data folder at every change.</summary>
public static class Preferences
{
    private const string FileName = "preferences.json";

    private static readonly PerLaunch<Dictionary<string, string>> Values = new(Load);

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
        var path = DataFolder.Current.PathOf(FileName);
        if (!File.Exists(path))
            return [];

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) ?? [];
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsFileFailure(exception))
        {
            Log.Warning($"Could not read the preferences: {exception.Message}");
            return [];
        }
    }
}
