/*
 * Maps plugin names to the live TagSet objects that answer for them. Each public method reports
 * its call to the host before acting, even when the call then changes nothing. AddPlugin builds a
 * plugin through Create, and RemovePlugin disposes it.
 */
namespace Sambrola.Services;

/// <summary>The native plugin manager. A plugin's tags are answered from its adding until its removal.</summary>
public sealed class EnginePluginManager
{
    private readonly NativeHost _host;
    private readonly Dictionary<string, TagSet> _plugins = [];

    internal EnginePluginManager(NativeHost host) => _host = host;

    public Launch? Activity { get; private set; }

    public void SetActivity(Launch activity)
    {
        _host.Report("setActivity");
        Activity = activity;
    }

    public void InitializePlugins(string version)
    {
        _host.Report("initializePlugins", version);
        _plugins["Platform"] = new PlatformQueries(_host);
    }

    public void AddPlugin(string name)
    {
        _host.Report("addPlugin", name);
        // A repeated add keeps the running instance; checking before Create avoids building a
        // second one.
        if (_plugins.ContainsKey(name))
            return;

        if (Create(name) is { } plugin)
            _plugins[name] = plugin;
        else
            Log.Warning($"Native plugin: unknown plugin {name}");
    }

    public void RemovePlugin(string name)
    {
        _host.Report("removePlugin", name);
        // Removing a name that was never added does nothing beyond the report.
        if (_plugins.Remove(name, out var plugin))
            plugin.Dispose();
    }

    /// <summary>
    /// Names are matched exactly, including case; null makes AddPlugin log a warning and store
    /// nothing.
    /// </summary>
    private TagSet? Create(string name) => name switch
    {
        "AdColony" => new TagSet(_host, _ => ""),
        "Adjust" => new LocalAttribution(_host),
        "AdMob" => PerUnitNetwork.AdMob(_host),
        "FacebookAds" => PerUnitNetwork.FacebookAds(_host),
        "IronSource" => new IronSourceNetwork(_host),
        "UnityAds" => new UnityAdsNetwork(_host),
        _ => null,
    };
}
