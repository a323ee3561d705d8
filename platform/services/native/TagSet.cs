namespace Sambrola.Services;

/// <summary>The bridge tags of one plugin or ad unit, answered until it is disposed.</summary>
/// <param name="tagOf">Makes the whole tag from the word for an operation or event.</param>
internal class TagSet(NativeHost host, Func<string, string> tagOf) : IDisposable
{
    private readonly List<string> _tags = [];

    protected NativeHost Host => host;

    public virtual void Dispose() => _tags.ForEach(host.Bridge.Deregister);

    /// <summary>Answers a call with a value, written as JSON.</summary>
    protected void Answer<T>(string operation, Func<string, T> handler) =>
        Register(operation, message => Payload.Write(handler(message)));

    /// <summary>Takes a call that has no answer.</summary>
    protected void Accept(string operation, Action<string> handler) => Register(operation, message =>
    {
        handler(message);
        return "";
    });

    /// <summary>Takes an asynchronous call; the handler gets its message and a way to reply.</summary>
    protected void AnswerLater(string operation, Action<string, Action<bool>> handler) => Accept(operation, envelope =>
    {
        var call = Payload.Read<AsyncCall>(envelope);
        handler(call.Message, reply => host.Bridge.Send(call.CallbackTag, Payload.Write(reply)));
    });

    protected void Raise(string nativeEvent, string message = "") => host.Bridge.Send(tagOf(nativeEvent), message);

    private void Register(string operation, Func<string, string> handler)
    {
        _tags.Add(tagOf(operation));
        host.Bridge.Register(_tags[^1], handler);
    }
}
