namespace Qelt;

/// <summary>Undoes something, once, when it is disposed.</summary>
public sealed class ScopeGuard(Action undoFunction) : IDisposable
{
    private bool _disposed;

    public void Dispose()
    {
        if (!_disposed)
            undoFunction();
        _disposed = true;
    }
}
