/*
 * Keeps one layer for the running launch: the platform object, the logger, the bridge and the live
 * plugins. InitializePlugins has to come first, since it builds that layer before it sets up
 * Thread, and Platform with the same bridge. CreatePlugin then returns the live object for an
 * interface, or registers its name with the platform and builds the object from the table. The
 * destroyer given to that object undoes both steps, so that a later request builds a new one.
 */
namespace Qelt;

/// <summary>Starts the plugin layer and hands out the plugins, one object of each kind.</summary>
public static class PluginManager
{
    private const string Version = "2.7.1";

    private static readonly Dictionary<Type, (string Name, Factory Create)> PluginInfo = new()
    {
        [typeof(IAdColony)] = ("AdColony", (bridge, logger, destroyer) => new AdColony(bridge, logger, destroyer)),
        [typeof(IAdjust)] = ("Adjust", (bridge, logger, destroyer) => new Adjust(bridge, logger, destroyer)),
        [typeof(IAdMob)] = ("AdMob", (bridge, logger, destroyer) => new AdMob(bridge, logger, destroyer)),
        [typeof(IFacebookAds)] =
            ("FacebookAds", (bridge, logger, destroyer) => new FacebookAds(bridge, logger, destroyer)),
        [typeof(IIronSource)] =
            ("IronSource", (bridge, logger, destroyer) => new IronSource(bridge, logger, destroyer)),
        [typeof(IUnityAds)] = ("UnityAds", (bridge, logger, destroyer) => new UnityAds(bridge, logger, destroyer)),
    };

    private static readonly PerLaunch<Layer?> Started = new();

    private delegate IPlugin Factory(IMessageBridge bridge, ILogger logger, Action destroyer);

    /// <summary>Called once, on the main thread, before anything else of the package is used.</summary>
    public static void InitializePlugins()
    {
        var impl = new PluginManagerImplAndroid();
        var logger = new Logger("qelt-x");
        impl.InitializePlugins(Version);
        var bridge = new MessageBridge();
        Started.Value = new Layer(impl, logger, bridge, []);
        Thread.Initialize();
        Platform.Initialize(bridge);
    }

    /// <summary>The plugin of that interface, created on the first request.</summary>
    public static T CreatePlugin<T>() where T : IPlugin
    {
        // Null until InitializePlugins has stored the layer, so a request that comes too early
        // throws here.
        var (impl, logger, bridge, plugins) =
            Started.Value ?? throw new InvalidOperationException("The plugins are not initialised.");
        if (plugins.TryGetValue(typeof(T), out var live))
            return (T)live;

        // An interface that the table lacks throws KeyNotFoundException here, before its name
        // reaches the platform.
        var (name, create) = PluginInfo[typeof(T)];
        impl.AddPlugin(name);
        return (T)(plugins[typeof(T)] = create(bridge, logger, Destroy));

        // Captures the name and the dictionary of the call that built the plugin, so the plugin
        // needs no reference to the manager.
        void Destroy()
        {
            impl.RemovePlugin(name);
            plugins.Remove(typeof(T));
        }
    }

    private sealed record Layer(
        IPluginManagerImpl Impl, ILogger Logger, IMessageBridge Bridge, Dictionary<Type, IPlugin> Plugins);
}
