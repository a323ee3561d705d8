namespace Qelt.Internal;

/// <summary>The transport beneath the message bridge.</summary>
public interface IMessageBridgeImpl
{
    string Call(string tag, string message);
}
