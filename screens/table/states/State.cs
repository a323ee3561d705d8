namespace Script.GamePlay;

/// <summary>A play state of the table. It decides which of the engine's events are released, and which wait.</summary>
public abstract class State(GameScene table)
{
    protected readonly EventDispatcher eventDispatcher = ServiceLocator.Require<EventDispatcher>();
    protected readonly GameMode gameMode = ServiceLocator.Require<GameMode>();
    protected readonly GameScene gamePlay = table;

    public abstract StateType StateType { get; }

    /// <summary>The state's own handlers, which end with it.</summary>
    protected EngineListeners Listeners { get; } = new();

    public abstract void BeginState();

    public virtual void ExitState() => Listeners.Clear();

    /// <summary>Releases the event at the head of the queue, or leaves it there.</summary>
    /// <remarks>A state that switches first hands the event to the next state's handlers.</remarks>
    public abstract void Update(IStateEvent ev);

    /// <summary>Releases the deal at the head of the queue, which counts it.</summary>
    protected void ReleaseDeal()
    {
        gameMode.BeginDeal();
        eventDispatcher.Dispatch();
    }

    protected void SlideInAndPlay() =>
        gamePlay.PlayerGambler.ShowPlayerMainUITween(() => gamePlay.SwitchState(StateType.Playing));

    protected void ShowButtons(bool fastForward, bool gameOver)
    {
        gamePlay.SetFastForwardBtnEnable(fastForward);
        gamePlay.SetGameOverBtnEnable(gameOver);
    }
}
