using System.Text.Json.Serialization;

namespace Qelt.Internal;

/// <summary>Why a network could not load or show an ad.</summary>
public sealed record AdFailure(
    [property: JsonPropertyName("code")] int Code,
    [property: JsonPropertyName("message")] string? Message)
{
    /// <summary>A malformed message is a failure all the same, with code 0.</summary>
    public static AdFailure Parse(string json) => BridgeJson.ReadOr(json, new AdFailure(0, json));
}
