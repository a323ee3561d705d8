/*
 * Stores values through a JSON converter that Initialize picks: the general library if it reports
 * itself usable, otherwise the engine's. Set needs Initialize to have run.
 */
namespace Qelt;

/// <summary>Keeps one JSON text per key in the preferences.</summary>
public sealed class DefaultDataManager : IDataManager
{
    private IJsonConverter? _impl;

    private IJsonConverter Impl => _impl ?? throw new InvalidOperationException("The data manager is not initialised.");

    public Task<bool> Initialize()
    {
        var library = new JsonLibraryConverter();
        _impl = library.Initialize() ? library : new JsonEngineConverter();
        return Task.FromResult(true);
    }

    /// <summary>
    /// A missing or empty text gives the default without touching the converter, so such a read
    /// works even before Initialize.
    /// </summary>
    public T Get<T>(string key, T defaultValue) =>
        Preferences.Get(key) is { Length: > 0 } text ? Impl.Deserialize<T>(text) : defaultValue;

    public void Set<T>(string key, T value) => Preferences.Set(key, Impl.Serialize(value));
}
