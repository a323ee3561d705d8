namespace Script.GamePlay;

/// <summary>Shows the deal, and holds the first turn back until the match is saved and the hand has slid in.</summary>
public sealed class DealingCardsState(GameScene table) : State(table)
{
    private readonly CancellationTokenSource _cancellationTokenSource = new();

    public override StateType StateType => StateType.DealingCards;

    public override void BeginState()
    {
        gamePlay.PlayerGambler.ShowPlayerSmallUI();
        Listeners.On<NewGameEventArgs>(e => Deal(e.playerIndex).Forget());
    }

    public override void ExitState()
    {
        _cancellationTokenSource.Cancel();
        _cancellationTokenSource.Dispose();
        base.ExitState();
    }

    public override void Update(IStateEvent ev)
    {
        if (ev.args is NewGameEventArgs)
            ReleaseDeal();
    }

    private async Task Deal(int startIndex)
    {
        await gamePlay.Dealer.DealCards(startIndex, _cancellationTokenSource.Token);
        gameMode.SaveGame();
        SlideInAndPlay();
    }
}
