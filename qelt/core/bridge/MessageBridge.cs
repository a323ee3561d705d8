/*
 * Keeps one table of handlers by tag, used both for lasting handlers and for one-time replies.
 * Outgoing calls go to the transport, which is given CallCpp as the way back in.
 */
namespace Qelt.Internal;

/// <summary>Sends calls to the native plugin and routes its calls to handlers by tag. Main thread only.</summary>
public sealed class MessageBridge : IMessageBridge
{
    private readonly Dictionary<string, Action<string>> _handlers = [];
    private readonly IMessageBridgeImpl _impl;
    /// <summary>
    /// Shared by all tags, so a first call to "A" and a second to "B" wait on "A0" and "B1".
    /// </summary>
    private int _callbackCounter;

    public MessageBridge() => _impl = new MessageBridgeImplAndroid(CallCpp);

    public void RegisterHandler(Action<string> handler, string tag)
    {
        if (!_handlers.TryAdd(tag, handler))
            throw new ArgumentException($"Failed to register handler: {tag}");
    }

    public string Call(string tag, string message = "") => _impl.Call(tag, message);

    public Task<string> CallAsync(string tag, string? message = "")
    {
        var callbackTag = $"{tag}{_callbackCounter++}";
        var source = new TaskCompletionSource<string>();

        // Registered first, because the native side may answer from inside the call.
        RegisterHandler(OnReply, callbackTag);
        Call(tag, BridgeJson.Write(new CallAsyncRequest(callbackTag, message ?? "")));
        return source.Task;

        void OnReply(string reply)
        {
            // Each callback tag serves one reply; a second would find no handler and make CallCpp
            // throw.
            DeregisterHandler(callbackTag);
            source.SetResult(reply);
        }
    }

    public void DeregisterHandler(string tag)
    {
        if (!_handlers.Remove(tag))
            throw new ArgumentException($"Failed to deregister handler: {tag}");
    }

    private Action<string>? FindHandler(string tag) => _handlers.GetValueOrDefault(tag);

    private void CallCpp(string tag, string message)
    {
        // A message without a handler throws instead of being dropped, so handlers must be
        // registered before their events arrive.
        var handler = FindHandler(tag) ?? throw new ArgumentException($"Failed to call handler: {tag}");
        handler(message);
    }

    private sealed record CallAsyncRequest(string callback_tag, string message);
}
