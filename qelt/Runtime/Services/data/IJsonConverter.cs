namespace Qelt.Internal;

/// <summary>Turns the data manager's values into JSON texts and back.</summary>
public interface IJsonConverter
{
    T Deserialize<T>(string value);

    string Serialize<T>(T value);
}
