/*
 * Leads from the end of a match either to the next deal or to the closing win or loss.
 * PlayingState switches here before it releases the event, so OnGameOver receives it. If another
 * match can be played, a delay runs first and then the dialog queue, whose last member calls
 * NextMatch; otherwise EndSeries shows the result.
 */
namespace Script.GamePlay;

/// <summary>The end of a match: the rewards and ads that lead to the next deal, or else the win or the loss.</summary>
public sealed partial class GameOverState(GameScene table) : State(table)
{
    private const float QueueDelay = 3;
    private const float DebugDelay = 1;
    private const int BigWinBets = 2;

    private bool _hasExited;

    public override StateType StateType => StateType.GameOver;

    public override void BeginState()
    {
        ShowButtons(fastForward: false, gameOver: false);
        Listeners.On<GameOverEventArgs>(OnGameOver);
    }

    public override void ExitState()
    {
        _hasExited = true;
        // Cancels a delay that is still running. It does not reach a queue that is already
        // showing, whose last member can still call NextMatch, hence the flag.
        TweenManager.KillSequence(this);
        base.ExitState();
    }

    // Whatever follows the end stays queued, until the next deal empties the queue.
    public override void Update(IStateEvent ev)
    {
    }

    private void OnGameOver(GameOverEventArgs ev)
    {
        if (!gamePlay.IsTopMost)
            Dialog.TopMost?.Hide();

        if (!gameMode.CanPlayNextMatch)
            EndSeries();
        else if (Database.DebugMode.NoDialogAndAds)
            After(DebugDelay, NextMatch);
        else
            DialogsEndMatch(gameMode.ToChips(ev.state.PlayerStates[Config.DEFAULT_USER_INDEX].Point));

        TrackConversionRelatedHelper.TrackCompletedLevel();
    }

    private void EndSeries()
    {
        if (gameMode is ScoreMode)
            gameMode.ClearSavedGame();

        // Only a ScoreMode can be won here; another mode that cannot go on shows the loss.
        if (gameMode is ScoreMode series && series.IsPlayerWon())
            WinEffect();
        else
            LoseEffect();
    }

    private void DialogsEndMatch(int playerWinChips)
    {
        var queue = new DialogQueue();
        // A score match skips the prizes and goes through one interstitial straight to the next
        // deal.
        if (gameMode.GameModeType != PointMode.Score)
        {
            // The win must exceed two bets: at a bet of 100, 200 chips are not a big win and 201
            // are.
            if (playerWinChips > BigWinBets * gameMode.BettingValue)
            {
                var bigWin = ServiceLocator.Require<BigWin>();
                bigWin.SetWinValue(playerWinChips);
                queue.Add(bigWin);
            }

            if (ServiceLocator.Require<GiftEncourage>() is var gift && gift.CanShow())
                queue.Add(gift);

            queue.Add(new ShowInterstitialCallback(), ServiceLocator.Require<LuckyDraw>());
        }

        queue.Add(new ShowInterstitialCallback(), new NextMatchCallback(NextMatch));
        After(QueueDelay, queue.Show);
    }

    private void NextMatch()
    {
        // The table can be left in the moment between two members of the queue.
        if (_hasExited)
            return;

        // Asked again, since the delay and the queue have run since OnGameOver asked.
        if (!gameMode.CanPlayNextMatch)
        {
            LoseEffect();
            return;
        }

        // Switches first, so that DealingCardsState is already listening when the new deal is
        // announced.
        gamePlay.SwitchState(StateType.DealingCards);
        gameMode.NextGame();
    }

    private void WinEffect()
    {
        gamePlay.EndGameAnimation.ShowWin();
        ShowButtons(fastForward: false, gameOver: true);
    }

    private void LoseEffect()
    {
        gamePlay.EndGameAnimation.ShowLose();
        ShowButtons(fastForward: false, gameOver: true);
    }

    private void After(float seconds, Action action) =>
        TweenManager.CreateSequence(this).AppendInterval(seconds).AppendCallback(action).Play();
}
