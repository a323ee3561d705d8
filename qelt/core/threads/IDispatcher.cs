namespace Qelt;

/// <summary>Runs actions on the thread that it serves.</summary>
public interface IDispatcher
{
    void Dispatch(Action action);
}
