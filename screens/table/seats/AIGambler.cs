/*
 * Answers the engine's events for a computer seat. When the turn comes to it, the seat either
 * starts the search through Think or sends a pass, and the played or passed event that follows
 * updates its display through EndTurn. Turn and move events can name another seat, so their
 * handlers compare the player index before acting.
 */
namespace Game.UI;

/// <summary>The seat of a computer opponent.</summary>
public sealed class AIGambler(SeatLayout layout) : Gambler(layout, layout.CreateFaceUpHand())
{
    private const float RepeatedPassDelay = 0.5f;
    private const int RefillBets = 20;

    public int WaitingDuration { get; set; } = 1000;

    public int ThinkingDuration { get; set; } = 1000;

    protected override void OnNewGame(NewGameEventArgs e)
    {
        CheckEnoughChip();
        // UpdateRankingState sets this flag but does not clear it, so a seat frozen in the last
        // game would otherwise still be greyed at the end of this one.
        IsFrozen = false;
        _cardCounter.UpdateCounter(e.collections[GamblerIndex].count);
        _avatar.SetActiveBorder(false);
    }

    protected override void OnLoadedGame(LoadedGameEventArgs e)
    {
        var player = e.state.PlayerStates[GamblerIndex];
        _passMarker.Active = player.Passed;
        _avatar.SetActiveBorder(e.state.NextPlayerIndex == GamblerIndex);
        UpdateRankingState(player.Ranking, e.state.InstantWin, player.Collection);
        _cardCounter.UpdateCounter(player.Collection.count);
        CheckEnoughChip();
    }

    protected override void OnNewRound(NewRoundEventArgs e)
    {
        // Comes before the index check because a new round clears the marks of the seats that do
        // not lead it too.
        _passMarker.Active = false;
        if (e.playerIndex != GamblerIndex)
            return;

        Think();
        _avatar.SetActiveBorder(true);
    }

    protected override void OnNextTurn(NextTurnEventArgs e)
    {
        if (e.playerIndex != GamblerIndex)
            return;

        // A pass flagged by the event waits half a second first. The sequence belongs to this
        // seat, so ExitGameplay can kill it, and Pass checks whose turn it is again when the delay
        // ends.
        if (e.passed)
            TweenManager.CreateSequence(this).AppendInterval(RepeatedPassDelay).OnComplete(Pass).Play();
        else if (IsAutoPass())
            Pass();
        else
            Think();

        _avatar.SetActiveBorder(true);
    }

    protected override void OnPlayed(PlayedEventArgs e)
    {
        if (e.playerIndex != GamblerIndex)
            return;

        _cardCounter.UpdateCounter(e.remaining.count);
        EndTurn(passed: false);
    }

    protected override void OnPassed(PassedEventArgs e)
    {
        if (e.playerIndex == GamblerIndex)
            EndTurn(passed: true);
    }

    protected override void OnGamblerFinished(GamblerFinishedEventArgs e)
    {
        if (e.playerIndex == GamblerIndex)
            UpdateRankingState(e.ranking, e.instantWin, e.remaining);
    }

    protected override void OnGameOver(GameOverEventArgs e)
    {
        // UpdateRankingState leaves a frozen hand untinted, so its cards are greyed only here.
        if (IsFrozen)
            Tint(_ => true);
    }

    private void EndTurn(bool passed)
    {
        _passMarker.Active = passed;
        _avatar.SetActiveBorder(false);
    }

    private bool IsAutoPass() => Database.DebugMode.Players_Pass[GamblerIndex];

    private void CheckEnoughChip()
    {
        // Sets the chips to twenty bets rather than adding them: with a bet of 500, a seat holding
        // 300 goes to 10,000, while one holding exactly 500 is left alone.
        var bet = ServiceLocator.Require<GameMode>().BettingValue;
        if (GetChip() < bet)
            SetChipOnAvatar(RefillBets * bet);
    }
}
