using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Sambrola.Tools;

/// <summary>Every record that the game saves, field by field, as one value that two launches can compare.</summary>
/// <remarks>
/// A field is named by its record and its path in the record's JSON tree, such as <c>PlayerData.CardStyles[3].shard</c>;
/// its value is the JSON text of the leaf. What a launch or the clock changes by itself is left out (see
/// <see cref="ChangedByLaunch"/>), so that the same records read the same after any relaunch.
/// </remarks>
public sealed class RecordLedger
{
    public const string PreferencesFile = "preferences.json";

    private const string RecordEnding = ".dat";

    private RecordLedger(SortedDictionary<string, string> fields, SortedSet<string> records)
        => (Fields, Records) = (fields, records);

    /// <summary>Each field's JSON text by its name.</summary>
    public IReadOnlyDictionary<string, string> Fields { get; }

    /// <summary>The names of the files read: every record in the folder, and the preferences.</summary>
    public IReadOnlySet<string> Records { get; }

    /// <summary>The records of the running launch as its data folder holds them.</summary>
    public static RecordLedger Read() => Of(DataFolder.Current);

    public static RecordLedger Of(DataFolder folder)
    {
        var names = Directory.EnumerateFiles(folder.Root, "*" + RecordEnding).Select(Path.GetFileName).OfType<string>();
        return Of([.. names, PreferencesFile], folder.Read);
    }

    /// <summary>The records as the files of a folder hold them, with nothing that a launch holds back.</summary>
    public static RecordLedger OnDisk(string root)
    {
        var names = Directory.EnumerateFiles(root, "*" + RecordEnding).Select(Path.GetFileName).OfType<string>();
        return Of([.. names, PreferencesFile], name => Path.Combine(root, name) is var path && File.Exists(path)
            ? File.ReadAllBytes(path)
            : null);
    }

    /// <param name="names">The files to read: records by their file names, and the preferences.</param>
    /// <param name="read">A file's content by its name, or null where there is none.</param>
    public static RecordLedger Of(IEnumerable<string> names, Func<string, byte[]?> read)
    {
        Dictionary<string, JsonNode?> trees = [];
        foreach (var name in names.Distinct())
        {
            if (read(name) is { } content)
                trees[name] = Tree(name, content);
        }

        return Of(trees);
    }

    /// <summary>The ledger of files read already: each one's JSON tree by its name.</summary>
    public static RecordLedger Of(IReadOnlyDictionary<string, JsonNode?> trees)
    {
        var (fields, records) = (new SortedDictionary<string, string>(StringComparer.Ordinal), new SortedSet<string>(StringComparer.Ordinal));
        foreach (var (name, tree) in trees)
        {
            records.Add(name);
            if (tree is not null)
                Flatten(Path.GetFileNameWithoutExtension(name), tree, fields);
        }

        foreach (var field in fields.Keys.Where(ChangedByLaunch.Covers).ToList())
            fields.Remove(field);
        return new RecordLedger(fields, records);
    }

    /// <summary>A file's JSON tree: a record unscrambled, or the preferences, whose texts that hold JSON are read as such.</summary>
    public static JsonNode? Tree(string name, byte[] content)
    {
        var text = Encoding.UTF8.GetString(content);
        try
        {
            if (name != PreferencesFile)
                return JsonNode.Parse(Savable.EncryptDecrypt(text, BuildSettings.SaveScrambleKey));

            var values = JsonSerializer.Deserialize<Dictionary<string, string>>(text) ?? [];
            var tree = new JsonObject();
            if (values.Values.All(value => value.Length == 0))
                return null;
            // An empty text reads as none, as the store reads its list of purchases owed.
            foreach (var (key, value) in values.Where(pair => pair.Value.Length > 0).OrderBy(pair => pair.Key, StringComparer.Ordinal))
                tree[key] = value.StartsWith('{') || value.StartsWith('[') ? TryParse(value) ?? value : value;
            return tree;
        }
        catch (JsonException)
        {
            // An unreadable file is a value of its own, unlike any that the game writes.
            return JsonValue.Create($"unreadable: {text}");
        }
    }

    /// <summary>The value of one field, or null where the records have none.</summary>
    public string? this[string field] => Fields.GetValueOrDefault(field);

    /// <summary>The fields whose values differ between two ledgers, either side's missing ones included.</summary>
    public IEnumerable<string> Differences(RecordLedger other) => Fields.Keys.Union(other.Fields.Keys)
        .Where(field => this[field] != other[field])
        .Order(StringComparer.Ordinal);

    public bool SameAs(RecordLedger other) => !Differences(other).Any();

    /// <summary>The ledger of the fields that a test picks, of the same records.</summary>
    public RecordLedger Only(Func<string, bool> picks) => new(
        new SortedDictionary<string, string>(
            Fields.Where(field => picks(field.Key)).ToDictionary(), StringComparer.Ordinal),
        new SortedSet<string>(Records, StringComparer.Ordinal));

    /// <summary>The fields that differ from another ledger, with both sides' values, a line each.</summary>
    public string Describe(RecordLedger other, int most = 40)
    {
        var differences = Differences(other).ToList();
        var lines = differences.Take(most).Select(field => $"{field}: {other[field] ?? "none"} -> {this[field] ?? "none"}");
        var more = differences.Count > most ? $"; and {differences.Count - most} more" : "";
        return string.Join("; ", lines) + more;
    }

    /// <summary>Every field as <c>name=value</c>, a tab between them: a line that two processes can compare.</summary>
    public override string ToString() => string.Join('\t', Fields.Select(field => $"{field.Key}={field.Value}"));

    /// <summary>The fields of a line as <see cref="ToString"/> writes it, by their names.</summary>
    public static Dictionary<string, string> FieldsOf(string line) => line.Split('\t', StringSplitOptions.RemoveEmptyEntries)
        .Select(field => field.Split('=', 2))
        .ToDictionary(pair => pair[0], pair => pair.Length > 1 ? pair[1] : "");

    /// <summary>The record that a field belongs to, as the start of its name.</summary>
    public static string RecordOf(string field) => field.Split('.', '[')[0];

    private static JsonNode? TryParse(string json)
    {
        try
        {
            return JsonNode.Parse(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void Flatten(string path, JsonNode? node, SortedDictionary<string, string> fields)
    {
        switch (node)
        {
            case JsonObject tree:
                foreach (var (key, child) in tree)
                    Flatten($"{path}.{key}", child, fields);
                if (tree.Count == 0)
                    fields[path] = "{}";
                break;
            case JsonArray list:
                for (var i = 0; i < list.Count; i++)
                    Flatten($"{path}[{i}]", list[i], fields);
                fields[$"{path}[]"] = $"{list.Count}";
                break;
            default:
                fields[path] = node?.ToJsonString() ?? "null";
                break;
        }
    }
}
