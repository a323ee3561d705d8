/*
 * Wraps the two delegates in one callback object and hands it to the native thread class on
 * construction, so that each native call runs its matching delegate, the delayed one with its key.
 */
namespace Qelt.Internal;

/// <summary>Registers the package's two thread callbacks with the native thread class.</summary>
public sealed class ThreadImplAndroid : IThreadImpl
{
    private readonly EngineThread _clazz = NativeHost.Current.Thread;

    public ThreadImplAndroid(Action instant, Action<int> delayed) => _clazz.Initialize(new Callback(instant, delayed));

    private sealed class Callback(Action instant, Action<int> delayed) : EngineThread.ICallback
    {
        public void RunOnMainThreadCallback() => instant();

        public void RunOnMainThreadDelayedCallback(int key) => delayed(key);
    }
}
