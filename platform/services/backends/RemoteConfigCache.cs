/*
 * Stores activated and still waiting values together as one JSON text under a single preference
 * key, so each Save replaces both.
 */
using System.Text.Json;

namespace Sambrola.Services;

/// <summary>What the remote configuration keeps between launches.</summary>
/// <param name="Fetched">Values that wait for their activation, if any.</param>
internal sealed record RemoteConfigCache(
    Dictionary<string, string> Active, Dictionary<string, string>? Fetched, DateTime FetchTime)
{
    private const string Key = "remote_config_cache";

    public static RemoteConfigCache Load()
    {
        try
        {
            if (Preferences.Get(Key) is { } json)
                return Payload.Read<RemoteConfigCache>(json);
        }
        catch (JsonException exception)
        {
            Log.Warning($"Could not read the cached remote configuration: {exception.Message}");
        }

        // Reached when nothing is stored or the JSON is unreadable. With Fetched null,
        // LocalRemoteConfig starts without a successful fetch and its first one asks the backend.
        return new RemoteConfigCache([], null, DateTime.UnixEpoch);
    }

    public void Save() => Preferences.Set(Key, Payload.Write(this));
}
