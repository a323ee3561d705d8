using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Game;

/// <summary>The JSON form of save records.</summary>
internal static class SaveJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FloatConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepDefaultsForNulls } },
    };

    /// <summary>Whether an exception means that a text is not the JSON of the type asked for.</summary>
    public static bool IsParseFailure(Exception exception) => exception is JsonException or ArgumentException;

    public static object Parse(string json, Type type) =>
        JsonSerializer.Deserialize(json, type, Options) ?? throw new JsonException("The file holds no record.");

    /// <summary>Sets each member that the file can hold to the other object's value of it.</summary>
    public static void CopyMembers(object from, object to)
    {
        foreach (var member in Options.GetTypeInfo(from.GetType()).Properties)
        {
            if (member is { Get: { } get, Set: { } set })
                set(to, get(from));
        }
    }

    /// <summary>A null in the file leaves the default of a member that is not declared nullable.</summary>
    private static void KeepDefaultsForNulls(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member is not { IsSetNullable: false, PropertyType.IsValueType: false, Set: { } set })
                continue;

            member.Set = (target, value) =>
            {
                if (value is not null)
                    set(target, value);
            };
        }
    }

    /// <summary>Writes 1 as 1.0, and refuses to read a number too large to be written back.</summary>
    private sealed class FloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            if (float.IsInteger(value))
                writer.WriteRawValue(value.ToString("F1", CultureInfo.InvariantCulture));
            else
                writer.WriteNumberValue(value);
        }
    }
}
