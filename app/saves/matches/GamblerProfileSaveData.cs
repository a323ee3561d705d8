using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game;

/// <summary>Who sits in a seat. On resume the name and the picture are looked up again from the index.</summary>
public sealed record GamblerProfileSaveData
{
    /// <summary>The opponent's place in the current difficulty's list of names and pictures.</summary>
    public int aiProfileIndex { get; set; }

    public long chip { get; set; }
    public string? Name { get; set; }

    [JsonConverter(typeof(UnsavedPicture))]
    public Sprite? Avatar { get; set; }

    /// <summary>Writes a picture as null, and passes over whatever a file holds for one.</summary>
    private sealed class UnsavedPicture : JsonConverter<Sprite>
    {
        public override Sprite? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            reader.Skip();
            return null;
        }

        public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
            writer.WriteNullValue();
    }
}
