namespace Qelt;

/// <summary>
/// Reads remote values over the app's defaults (each a <see cref="long"/> or a text). Values fetched within the first
/// second count at once; later ones from the next start.
/// </summary>
public sealed class FirebaseRemoteConfigManager(IDataManager dataManager, IReadOnlyDictionary<string, object> defaults)
    : IRemoteConfigManager
{
    private const string DataKey = "qelt_firebase_remote_config";
    private const float TimeOut = 1;

    private readonly IFirebaseRemoteConfigImpl _impl = new FirebaseRemoteConfigImpl();
    private Task<bool>? _initializer;
    private bool _initialized;
    private Data _data = new(0);
    private bool _fetched;

    public Task<bool> Initialize() => _initializer ??= InitializeImpl();

    public long GetLong(string key) => _initialized ? _impl.GetLong(key) : (long)defaults[key];

    public string GetString(string key) => _initialized ? _impl.GetString(key) : (string)defaults[key];

    private async Task<bool> InitializeImpl()
    {
        await dataManager.Initialize();
        await Utils.WaitAtMost(TimeOut, ConnectAndFetch());
        if (_fetched)
            await ActivateConfig();
        return true;
    }

    private async Task ConnectAndFetch()
    {
        if (!await dataManager.Initialize() || !await FirebaseManager.Initialize())
            return;

        _data = dataManager.Get(DataKey, new Data(0));
        _impl.Initialize();

        // What an earlier run fetched too late to use.
        await ActivateConfig();
        await _impl.SetDefaultsAsync(defaults);
        _initialized = true;

        await _impl.FetchAsync(cacheExpiration: TimeSpan.Zero);
        _fetched = true;
    }

    private async Task ActivateConfig()
    {
        if (!_impl.IsLastFetchSuccessful || !await _impl.ActivateAsync())
            return;

        _data = _data with { fetch_time = (int)new DateTimeOffset(_impl.FetchTime).ToUnixTimeSeconds() };
        dataManager.Set(DataKey, _data);
    }

    /// <param name="fetch_time">The Unix time of the last fetch whose values were activated.</param>
    private sealed record Data(int fetch_time);
}
