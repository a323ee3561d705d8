using System.Globalization;
using System.Text.Json;

namespace Sambrola.Services;

/// <summary>
/// The remote configuration SDK. Its backend is an optional JSON object in the data folder. Fetched values are read
/// only once they are activated, and both kinds outlast the launch.
/// </summary>
public sealed class LocalRemoteConfig
{
    public const string FileName = "remote_config.json";

    private static readonly PerLaunch<LocalRemoteConfig> Shared = new(() => new LocalRemoteConfig());

    private RemoteConfigCache _cache = RemoteConfigCache.Load();
    private Dictionary<string, string> _defaults = [];

    private LocalRemoteConfig()
    {
        IsLastFetchSuccessful = _cache.Fetched is not null;
        FetchTime = _cache.FetchTime;
    }

    public static LocalRemoteConfig Current => Shared.Value;

    /// <summary>How long the backend takes to answer.</summary>
    public double FetchSeconds { get; set; }

    /// <summary>Offline, every fetch fails.</summary>
    public bool IsOnline { get; set; } = true;

    public bool IsLastFetchSuccessful { get; private set; }

    /// <summary>When the last successful fetch was made, in UTC.</summary>
    public DateTime FetchTime { get; private set; }

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        _defaults = defaults.ToDictionary(
            pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? "");
        return Task.CompletedTask;
    }

    /// <summary>Asks the backend, unless it answered within the expiration. A failure is logged too.</summary>
    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        if (IsLastFetchSuccessful && (WallClock.UtcNow - FetchTime).Duration() < cacheExpiration)
            return;
        if (FetchSeconds > 0)
            await FrameTask.DelayUnscaled(FetchSeconds);

        IsLastFetchSuccessful = false;
        var values = Download();
        IsLastFetchSuccessful = true;
        FetchTime = WallClock.UtcNow;

        var isNew = values.Count != _cache.Active.Count || values.Except(_cache.Active).Any();
        if (isNew || _cache.Fetched is not null)
            Keep(_cache with { Fetched = values, FetchTime = FetchTime });
    }

    /// <summary>False if nothing new was fetched.</summary>
    public Task<bool> ActivateAsync()
    {
        var fetched = _cache.Fetched;
        if (fetched is not null)
            Keep(_cache with { Active = fetched, Fetched = null });
        return Task.FromResult(fetched is not null);
    }

    /// <summary>The active value, else the default, else 0. A value that is no integer is passed over.</summary>
    public long GetLong(string key) => LongIn(_cache.Active, key) ?? LongIn(_defaults, key) ?? 0;

    /// <summary>The active value, else the default, else the empty text.</summary>
    public string GetString(string key) => _cache.Active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, "");

    private static long? LongIn(Dictionary<string, string> values, string key) =>
        long.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var number) ? number : null;

    private void Keep(RemoteConfigCache cache) => (_cache = cache).Save();

    private Dictionary<string, string> Download()
    {
        var path = DataFolder.Current.PathOf(FileName);
        try
        {
            if (!IsOnline)
                throw new IOException("No connection.");
            if (!File.Exists(path))
                return [];

            // A value that is no text stands for its own JSON, so a nested document needs no escaping.
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path))
                ?? throw new JsonException("Expected an object, not null.");
            return values
                .Where(pair => pair.Value.ValueKind != JsonValueKind.Null)
                .ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
        }
        catch (Exception exception)
        {
            Log.Warning($"Could not fetch {FileName}: {exception.Message}");
            throw;
        }
    }
}
