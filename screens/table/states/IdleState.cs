/*
 * Chooses between dealing and resuming by the event at the head of the queue. A new deal switches
 * to DealingCards before it is released, so that state's handlers receive it. A loaded match is
 * released while this state still listens, and OnContinueGame then restores the rankings of the
 * seats that had finished; play begins once the hand has slid in.
 */
namespace Script.GamePlay;

/// <summary>Waits for the first event of a visit: a deal, or a resumed match.</summary>
public sealed class IdleState(GameScene table) : State(table)
{
    public override StateType StateType => StateType.Idle;

    public override void BeginState()
    {
        ShowButtons(fastForward: false, gameOver: false);
        gamePlay.PlayerGambler.ShowPlayerSmallUI();
        foreach (var seat in gamePlay.AIGamblers)
            seat.SetSpeed(GameScene.NORMAL_SPEED);
        Listeners.On<LoadedGameEventArgs>(OnContinueGame);
    }

    public override void Update(IStateEvent ev)
    {
        if (ev.args is NewGameEventArgs)
        {
            gamePlay.SwitchState(StateType.DealingCards);
            ReleaseDeal();
        }
        else if (ev.args is LoadedGameEventArgs)
        {
            SlideInAndPlay();
            eventDispatcher.Dispatch();
        }
    }

    private void OnContinueGame(LoadedGameEventArgs e)
    {
        foreach (var (index, player) in e.state.PlayerStates.Index())
        {
            if (player.Finished)
                gamePlay.Gamblers[index].DisplayRanking(player.Ranking);
        }
    }
}
