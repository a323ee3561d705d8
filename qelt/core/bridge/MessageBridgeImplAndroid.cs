/*
 * Passes calls straight to the native bridge object and hands its messages to the entry point
 * given at construction.
 */
namespace Qelt.Internal;

/// <summary>Carries the bridge's messages to and from the native bridge class.</summary>
public sealed class MessageBridgeImplAndroid : IMessageBridgeImpl
{
    private readonly EngineMessageBridge _clazz = NativeHost.Current.Bridge;

    public MessageBridgeImplAndroid(Action<string, string> entryPoint) => _clazz.Initialize(new Callback(entryPoint));

    public string Call(string tag, string message) => _clazz.Call(tag, message);

    private sealed class Callback(Action<string, string> entryPoint) : EngineMessageBridge.ICallback
    {
        /// <summary>
        /// Moves to the library thread first, because the handler table behind the entry point has
        /// no locking.
        /// </summary>
        public void CallCpp(string tag, string message) => Thread.RunOnLibraryThread(() => entryPoint(tag, message));
    }
}
