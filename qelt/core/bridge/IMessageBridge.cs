namespace Qelt;

/// <summary>The package's only channel to the native plugin: a tag and a message, in both directions.</summary>
public interface IMessageBridge
{
    /// <exception cref="ArgumentException">The tag already has a handler.</exception>
    void RegisterHandler(Action<string> handler, string tag);

    string Call(string tag, string message = "");

    /// <summary>Completes when the native side calls back. The bridge has no time-out of its own.</summary>
    Task<string> CallAsync(string tag, string? message = "");
}
