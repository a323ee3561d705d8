namespace Qelt.Internal;

/// <summary>Bridge calls that are answered with "true" or "false".</summary>
internal static class MessageBridgeExtensions
{
    public static bool Ask(this IMessageBridge bridge, string tag, string message = "") =>
        Utils.ToBool(bridge.Call(tag, message));

    public static async Task<bool> AskAsync(this IMessageBridge bridge, string tag, string message = "") =>
        Utils.ToBool(await bridge.CallAsync(tag, message));
}
