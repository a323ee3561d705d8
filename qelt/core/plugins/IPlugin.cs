namespace Qelt;

/// <summary>An object tied to the plugin of the same name on the native side.</summary>
public interface IPlugin;
