using System.Text.Json;

namespace Qelt.Internal;

/// <summary>A value of the ads configuration that knows its path, so that an error can name the key at fault.</summary>
public readonly struct ConfigNode(JsonElement value, string path)
{
    public bool IsArray => value.ValueKind == JsonValueKind.Array;

    /// <summary>A required member of this object.</summary>
    public ConfigNode this[string key] =>
        Optional(key) ?? throw new KeyNotFoundException($"Ads configuration: {path} has no \"{key}\".");

    public ConfigNode? Optional(string key)
    {
        if (value.ValueKind != JsonValueKind.Object)
            throw WrongType("an object");
        return value.TryGetProperty(key, out var member) ? new ConfigNode(member, $"{path}.{key}") : null;
    }

    public IEnumerable<ConfigNode> AsArray()
    {
        var arrayPath = path;
        return IsArray
            ? value.EnumerateArray().Select((element, index) => new ConfigNode(element, $"{arrayPath}[{index}]"))
            : throw WrongType("an array");
    }

    /// <summary>A null reads as the empty text, which is how the bridge sends a missing one.</summary>
    public string AsText() =>
        value.ValueKind is JsonValueKind.String or JsonValueKind.Null
            ? value.GetString() ?? ""
            : throw WrongType("a text");

    public int AsInteger() =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number)
            ? number
            : throw WrongType("a 32-bit integer");

    private InvalidCastException WrongType(string expected) => new($"Ads configuration: {path} must be {expected}.");
}
