using System.Text.Json;

namespace Sambrola.Services;

/// <summary>The native end of the message bridge. It answers every call, and calls back from another thread.</summary>
public sealed class EngineMessageBridge
{
    private readonly NativeHost _host;
    private readonly Dictionary<string, Func<string, string>> _handlers = [];
    private readonly Outbox _outbox = new();

    internal EngineMessageBridge(NativeHost host) => _host = host;

    /// <summary>The game's end of the bridge. Any thread may call it.</summary>
    public interface ICallback
    {
        void CallCpp(string tag, string message);
    }

    public ICallback? Callback { get; private set; }

    public void Initialize(ICallback callback)
    {
        _host.Report("EngineMessageBridge.initialize");
        Callback = callback;
    }

    /// <summary>An unknown tag or a malformed payload is logged and answered with the empty text.</summary>
    public string Call(string tag, string message)
    {
        _host.Report(tag, message);
        if (_host.Script.Replies.TryGetValue(tag, out var scripted))
            return scripted;
        if (!_handlers.TryGetValue(tag, out var handler))
            return Refuse($"unknown tag {tag}", message);

        try
        {
            return handler(message);
        }
        catch (JsonException)
        {
            // The payload stays out of the log: it may hold a key or a token.
            return Refuse($"malformed payload for {tag}", message);
        }
    }

    /// <summary>Calls the game on a worker thread once this frame is over. Messages keep their order.</summary>
    public void Send(string tag, string message = "") => _outbox.Add(() => Callback?.CallCpp(tag, message));

    internal void Register(string tag, Func<string, string> handler) => _handlers[tag] = handler;

    internal void Deregister(string tag) => _handlers.Remove(tag);

    private string Refuse(string reason, string message)
    {
        Log.Warning($"Native plugin: {reason}");
        if (AsyncCall.TryParse(message) is { } waiting)
            Send(waiting.CallbackTag);
        return "";
    }
}
