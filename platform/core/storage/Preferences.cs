using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Sambrola.Core;

/// <summary>A small store of texts by key, written to the data folder at every change.</summary>
public static partial class Preferences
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

    /// <remarks>
    /// A damaged file is the only copy of what it holds, a purchase still owed among it, so the data folder sets it
    /// aside before this commit may replace it, or holds the commit until it can.
    /// </remarks>
    private static void Save() =>
        DataFolder.Current.WriteAtomically(FileName, JsonSerializer.SerializeToUtf8Bytes(Values.Value));

    private static Dictionary<string, string> Load()
    {
        byte[]? content = null;
        try
        {
            content = DataFolder.Current.Read(FileName);
            return content is null ? [] : JsonSerializer.Deserialize<Dictionary<string, string>>(content) ?? [];
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsFileFailure(exception))
        {
            // Read first: setting the file aside may move it away.
            DataFolder.Current.NoteUnreadable(FileName, exception);
            return Salvage(content ?? []);
        }
    }

    /// <summary>Every whole pair of texts, wherever the damage sits: a purchase that is still owed may be among them.</summary>
    private static Dictionary<string, string> Salvage(byte[] content)
    {
        Dictionary<string, string> found = [];
        foreach (Match pair in WholePair().Matches(Encoding.UTF8.GetString(content)))
        {
            if (Unescaped(pair.Groups["key"].Value) is { } key && Unescaped(pair.Groups["value"].Value) is { } value)
                found[key] = value;
        }

        return found;
    }

    private static string? Unescaped(string quoted)
    {
        try
        {
            return JsonSerializer.Deserialize<string>(quoted);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A JSON text, a colon and a JSON text, each quoted whole.</summary>
    [GeneratedRegex(@"(?<key>""(?:[^""\\]|\\.)*"")\s*:\s*(?<value>""(?:[^""\\]|\\.)*"")")]
    private static partial Regex WholePair();
}
