namespace Qelt.Internal;

/// <summary>What the package needs of the remote configuration SDK.</summary>
public interface IFirebaseRemoteConfigImpl
{
    bool IsLastFetchSuccessful { get; }
    DateTime FetchTime { get; }

    void Initialize();

    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Makes the fetched values the ones that are read; false if there were no new ones.</summary>
    Task<bool> ActivateAsync();

    long GetLong(string key);

    string GetString(string key);
}
