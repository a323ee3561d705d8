namespace Qelt.Internal;

/// <summary>The platform's side of <see cref="PluginManager"/>.</summary>
public interface IPluginManagerImpl
{
    void InitializePlugins(string version);

    void AddPlugin(string name);

    void RemovePlugin(string name);
}
