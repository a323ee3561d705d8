/*
 * Forwards calls to the SDK instance that Initialize takes hold of; before that, the other members
 * throw. FirebaseRemoteConfigManager calls Initialize only after the shared readiness check has
 * passed.
 */
namespace Qelt.Internal;

/// <summary>Binds the remote configuration SDK's default instance.</summary>
public sealed class FirebaseRemoteConfigImpl : IFirebaseRemoteConfigImpl
{
    private LocalRemoteConfig? _instance;

    public bool IsLastFetchSuccessful => Instance.IsLastFetchSuccessful;
    public DateTime FetchTime => Instance.FetchTime;

    private LocalRemoteConfig Instance =>
        _instance ?? throw new InvalidOperationException("The remote configuration is not initialised.");

    /// <summary>
    /// The instance is taken here and not in a field initialiser, because the manager creates this
    /// object together with itself, before the readiness check has run.
    /// </summary>
    public void Initialize() => _instance = LocalRemoteConfig.Current;

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults) => Instance.SetDefaultsAsync(defaults);

    public Task FetchAsync(TimeSpan cacheExpiration) => Instance.FetchAsync(cacheExpiration);

    public Task<bool> ActivateAsync() => Instance.ActivateAsync();

    public long GetLong(string key) => Instance.GetLong(key);

    public string GetString(string key) => Instance.GetString(key);
}
