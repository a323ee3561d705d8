namespace Qelt.Internal;

/// <summary>Converts with the JSON utility that the bridge uses, which every build has.</summary>
public sealed class JsonEngineConverter : IJsonConverter
{
    public bool Initialize() => true;

    public T Deserialize<T>(string value) => BridgeJson.Read<T>(value);

    public string Serialize<T>(T value) => BridgeJson.Write(value);
}
