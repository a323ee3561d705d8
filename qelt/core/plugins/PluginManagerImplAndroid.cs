namespace Qelt.Internal;

/// <summary>Passes the plugin manager's requests to the native plugin manager class.</summary>
public sealed class PluginManagerImplAndroid : IPluginManagerImpl
{
    private readonly EnginePluginManager _clazz = NativeHost.Current.Plugins;

    public void InitializePlugins(string version)
    {
        SetActivity(Launch.Current);
        _clazz.InitializePlugins(version);
    }

    /// <summary>The running launch is the app's activity.</summary>
    public void SetActivity(Launch activity) => _clazz.SetActivity(activity);

    public void AddPlugin(string name) => _clazz.AddPlugin(name);

    public void RemovePlugin(string name) => _clazz.RemovePlugin(name);
}
