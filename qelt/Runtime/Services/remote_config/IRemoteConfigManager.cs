namespace Qelt;

/// <summary>Values that can be changed without a new build.</summary>
[Service("QeltIRemoteConfigManager")]
public interface IRemoteConfigManager : IService
{
    long GetLong(string key);

    string GetString(string key);
}
