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

        DataFolder.Current.WriteAtomically(FileName, JsonSerializer.SerializeToUtf8Bytes(Values.Value));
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
            return exception is JsonException ? Salvage(DataFolder.Current.Read(FileName) ?? []) : [];
        }
    }

    /// <summary>The whole pairs before the damage, since a purchase that is still owed may be among them.</summary>
    private static Dictionary<string, string> Salvage(byte[] content)
    {
        Dictionary<string, string> found = [];
        var reader = new Utf8JsonReader(content);
        string? key = null;
        try
        {
            while (reader.Read() && reader.CurrentDepth <= 1)
            {
                if (reader.TokenType == JsonTokenType.PropertyName)
                    key = reader.GetString();
                else if (reader.TokenType == JsonTokenType.String && key is not null)
                    found[key] = reader.GetString()!;
            }
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
        }

        return found;
    }
}
