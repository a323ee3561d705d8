namespace Sambrola.Services;

/// <summary>The native thread class. It keeps the callbacks that run work which the game has queued.</summary>
public sealed class EngineThread
{
    private readonly NativeHost _host;

    internal EngineThread(NativeHost host) => _host = host;

    /// <summary>Asks the game to run one queued action.</summary>
    public interface ICallback
    {
        void RunOnMainThreadCallback();

        void RunOnMainThreadDelayedCallback(int key);
    }

    public ICallback? Callback { get; private set; }

    public void Initialize(ICallback callback)
    {
        _host.Report("EngineThread.initialize");
        Callback = callback;
    }
}
