using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sambrola.Services;

/// <summary>The envelope of a call that is answered later, under its callback tag.</summary>
internal sealed record AsyncCall([property: JsonPropertyName("callback_tag")] string CallbackTag, string Message)
{
    public static AsyncCall? TryParse(string json)
    {
        try
        {
            return Payload.Read<AsyncCall>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
