using Script.GamePlay;
using PlayState = Script.GamePlay.State;

namespace Game.UI;

// The engine never calls the table. The table pulls its events, one a frame, and that paces the whole match.
public sealed partial class GameScene
{
    private static readonly Wait UpdateLongWait = Wait.Seconds(0.5);

    private readonly EventDispatcher _eventDispatcher = ServiceLocator.Require<EventDispatcher>();
    private PlayState? _currentState;
    private Routine? _pump;
    private bool _hasStopped;

    public StateType CurrentState => _currentState?.StateType ?? StateType.Idle;

    public void SwitchState(StateType type)
    {
        if (_hasStopped)
            return;

        PlayState next = type switch
        {
            StateType.Idle => new IdleState(this),
            StateType.DealingCards => new DealingCardsState(this),
            StateType.Playing => new PlayingState(this),
            StateType.GameOver => new GameOverState(this),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
        _currentState?.ExitState();
        next.BeginState();
        _currentState = next;
    }

    private void StartPump()
    {
        _pump?.Stop();
        _pump = StartRoutine(UpdateEngineEvents());
    }

    /// <summary>From the moment the user asks to leave, nothing more is played, dealt or shown.</summary>
    private void StopPlay()
    {
        if (_hasStopped)
            return;

        (_hasStopped, ReceivesInput) = (true, false);
        _pump?.Stop();
        _currentState?.ExitState();
    }

    private IEnumerable<Wait> UpdateEngineEvents()
    {
        while (IsShowing)
        {
            if (IsTopMost && _eventDispatcher.NextEvent is { } ev)
            {
                if (ev.args is GameOverEventArgs or NewRoundEventArgs)
                    yield return _gameSpeed > NORMAL_SPEED ? Wait.NextFrame : UpdateLongWait;

                Log.Guard(ev, Offer);
            }

            yield return Wait.NextFrame;
        }
    }

    private void Offer(IStateEvent ev)
    {
        // The next deal may have emptied the queue during the wait.
        if (ev == _eventDispatcher.NextEvent)
            _currentState?.Update(ev);
    }
}
