using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Qelt.Internal;

/// <summary>The compact JSON of bridge payloads. Members go under their declared names, in their order.</summary>
internal static class BridgeJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Reads a record; a missing member keeps its default.</summary>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("Expected a value, not null.");

    /// <summary>Reads the payload of an event that must be handled whatever it carries.</summary>
    public static T ReadOr<T>(string json, T fallback)
    {
        try
        {
            return Read<T>(json);
        }
        catch (JsonException)
        {
            Log.Warning($"Malformed {typeof(T).Name} from the native plugin: {json}");
            return fallback;
        }
    }
}
