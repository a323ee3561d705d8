using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sambrola.Services;

/// <summary>What would have been sent to a backend, as lines of JSON in the data folder.</summary>
/// <remarks>A full file replaces the previous one, so the two never hold much more than twice the limit.</remarks>
public sealed class AnalyticsJournal
{
    public const string FileName = "analytics.jsonl";
    public const string PreviousFileName = "analytics.previous.jsonl";
    public const int MaxBytes = 512 * 1024;

    private static readonly PerLaunch<AnalyticsJournal> Shared = new(() => new AnalyticsJournal());

    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    private bool _hasWarned;

    public event Action<JournalEntry>? Written;

    public static AnalyticsJournal Current => Shared.Value;

    /// <summary>A line that cannot be written is lost, and the game goes on.</summary>
    internal void Write(string service, string name, IEnumerable<EventParameter> parameters)
    {
        var values = new Dictionary<string, object>();
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value;

        var entry = new JournalEntry(WallClock.UtcNow, service, name, values);
        try
        {
            Append([.. JsonSerializer.SerializeToUtf8Bytes(entry, Options), (byte)'\n']);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            if (!_hasWarned)
                Log.Warning($"Could not write {FileName}: {exception.Message}");
            _hasWarned = true;
        }

        Written?.Invoke(entry);
    }

    private static void Append(byte[] line)
    {
        var path = DataFolder.Current.PathOf(FileName);
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > MaxBytes)
            File.Move(path, DataFolder.Current.PathOf(PreviousFileName), overwrite: true);
        File.AppendAllBytes(path, line);
    }
}
