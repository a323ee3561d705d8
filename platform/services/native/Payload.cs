using System.Text.Json;

namespace Sambrola.Services;

/// <summary>The native side's reading and writing of messages. Reading is strict: every member is required.</summary>
internal static class Payload
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <exception cref="JsonException">The message is not a whole <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException();

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);
}
