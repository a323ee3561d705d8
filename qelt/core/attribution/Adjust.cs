/*
 * Turns the settings into one JSON request and sends it in a single bridge call, whose answer is
 * ignored.
 */
namespace Qelt.Internal;

/// <summary>Starts the attribution service over the bridge.</summary>
public sealed class Adjust : Plugin, IAdjust
{
    public Adjust(IMessageBridge bridge, ILogger logger, Action destroyer) : base(bridge, logger, destroyer) =>
        logger.Debug("Adjust: constructor");

    public void Initialize(AdjustConfig config)
    {
        // Enums travel as numbers, Sandbox as 0 and Production as 1, so reordering their members
        // changes the message.
        var request = new InitializeRequest(
            config.Token ?? "", (int)config.Environment, (int)config.LogLevel, config.EventBufferingEnabled);
        Bridge.Call("AdjustBridgeInitialize", BridgeJson.Write(request));
    }

    private sealed record InitializeRequest(string token, int environment, int logLevel, bool eventBufferingEnabled);
}
