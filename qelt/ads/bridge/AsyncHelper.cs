namespace Qelt.Internal;

/// <inheritdoc cref="IAsyncHelper{TResult}"/>
public sealed class AsyncHelper<TResult> : IAsyncHelper<TResult>
{
    private TaskCompletionSource<TResult>? _source;
    private Action<TResult>? _finalizer;

    public bool IsProcessing => _source is not null;

    public Task<TResult> Process(Action processor, Action<TResult>? finalizer = null)
    {
        if (_source is not null)
            return _source.Task;

        var source = _source = new TaskCompletionSource<TResult>();
        _finalizer = finalizer;
        try
        {
            processor();
        }
        catch (Exception exception) when (_source == source)
        {
            // No event will come for a run that never began.
            (_source, _finalizer) = (null, null);
            source.SetException(exception);
        }

        return source.Task;
    }

    public void Resolve(TResult result)
    {
        if (_source is not { } source)
            return;

        try
        {
            _finalizer?.Invoke(result);
        }
        finally
        {
            // Idle first: continuations run inside the completion, and a waterfall starts its next show there.
            (_source, _finalizer) = (null, null);
            source.SetResult(result);
        }
    }
}
