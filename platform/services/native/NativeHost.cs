namespace Sambrola.Services;

/// <summary>The native plugin as a desktop provides it: its three classes, and the ads that it shows.</summary>
public sealed class NativeHost
{
    private static readonly PerLaunch<NativeHost> Shared = new(() => new NativeHost());

    private NativeHost()
    {
        Bridge = new EngineMessageBridge(this);
        Plugins = new EnginePluginManager(this);
        Thread = new EngineThread(this);
    }

    /// <summary>Raised for every call into the plugin: a bridge tag and its message, or an operation's name.</summary>
    public event Action<string, string>? Called;

    public static NativeHost Current => Shared.Value;

    public EngineMessageBridge Bridge { get; }
    public EnginePluginManager Plugins { get; }
    public EngineThread Thread { get; }
    public PlaceholderAds Ads { get; } = new();
    public HostScript Script { get; } = new();

    internal void Report(string operation, string argument = "") => Called?.Invoke(operation, argument);
}
