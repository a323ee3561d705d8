namespace Qelt.Internal;

/// <summary>One native operation at a time, which a later native event resolves.</summary>
public interface IAsyncHelper<TResult>
{
    bool IsProcessing { get; }

    /// <summary>Starts a run with the processor, or joins the one in progress and runs nothing.</summary>
    Task<TResult> Process(Action processor, Action<TResult>? finalizer = null);

    /// <summary>Ends the run in progress. Without one it does nothing, so a stray event is harmless.</summary>
    void Resolve(TResult result);
}
