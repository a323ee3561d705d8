namespace Qelt.Internal;

/// <summary>What the plugin manager gives every plugin.</summary>
public abstract class Plugin(IMessageBridge bridge, ILogger logger, Action destroyer) : IPlugin
{
    /// <summary>Removes the plugin from the plugin manager and from the native side.</summary>
    public Action Destroyer { get; } = destroyer;

    protected IMessageBridge Bridge { get; } = bridge;
    protected ILogger Logger { get; } = logger;
}
