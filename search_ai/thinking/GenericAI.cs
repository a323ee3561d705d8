namespace engine.core;

/// <summary>Runs one asynchronous search at a time, and hands its answer back on the main thread.</summary>
public sealed class GenericAI<TState, TAction>(Func<TState, Task<TAction>> function)
{
    private readonly Func<TState, Task<TAction>> m_Function = function;

    public bool Computing { get; private set; }

    /// <summary>The last answer.</summary>
    public TAction? Action { get; private set; }

    /// <summary>Starts a search, unless one is running. One of the callbacks is called, in a later frame.</summary>
    /// <param name="state">The position to search.</param>
    /// <param name="finish">Receives the answer.</param>
    /// <param name="fail">Called in its place when the search ends in an error, which has been logged.</param>
    public void Compute(TState state, Action<TAction>? finish, Action? fail = null)
    {
        if (Computing)
            return;

        Computing = true;
        Run(state, finish, fail).Forget();
    }

    /// <summary>Gives the last answer unless a search is running, and returns whether one is.</summary>
    public bool TryGetAction(out TAction? action)
    {
        action = Computing ? default : Action;
        return Computing;
    }

    private async Task Run(TState state, Action<TAction>? finish, Action? fail)
    {
        var search = Start(state);

        // Yielding even to a search that is already done makes the answer's frame independent of thread timing.
        await ((Task)search).ConfigureAwait(
            ConfigureAwaitOptions.ContinueOnCapturedContext
            | ConfigureAwaitOptions.ForceYielding
            | ConfigureAwaitOptions.SuppressThrowing);

        Computing = false;
        if (search.IsCompletedSuccessfully)
        {
            Action = search.Result;
            finish?.Invoke(search.Result);
        }
        else
        {
            search.Forget();
            fail?.Invoke();
        }
    }

    private Task<TAction> Start(TState state)
    {
        try
        {
            return m_Function(state);
        }
        catch (Exception exception)
        {
            return Task.FromException<TAction>(exception);
        }
    }
}
