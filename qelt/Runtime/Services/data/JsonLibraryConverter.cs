using System.Text.Json;

namespace Qelt.Internal;

/// <summary>Converts with the general JSON library, which takes values of any type.</summary>
public sealed class JsonLibraryConverter : IJsonConverter
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <summary>False in a build that has switched the library's general serialiser off.</summary>
    public bool Initialize() => JsonSerializer.IsReflectionEnabledByDefault;

    public T Deserialize<T>(string value) =>
        JsonSerializer.Deserialize<T>(value, Options) ?? throw new JsonException("Expected a value, not null.");

    public string Serialize<T>(T value) => JsonSerializer.Serialize(value, Options);
}
