namespace Qelt;

/// <summary>A store of small values by key.</summary>
[Service("QeltIDataManager")]
public interface IDataManager : IService
{
    T Get<T>(string key, T defaultValue);

    void Set<T>(string key, T value);
}
