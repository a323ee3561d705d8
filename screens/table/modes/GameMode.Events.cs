/*
 * Connects a visit to the table with the engine's events and with changes of the settings.
 * BeginGameplay attaches the handlers, and StopListening, which ExitGameplay also calls, detaches
 * them. The handlers move chips, save the position and report to tracking. The user's wins and
 * losses go through MatchBook instead, which can count them at a save, before the table has shown
 * them.
 */
namespace Game.UI;

public abstract partial class GameMode
{
    private readonly EngineListeners _listeners = new();
    private Action? _stopCounting;

    public void BeginGameplay()
    {
        // Drops earlier subscriptions first, so that a second call does not leave an event handled
        // twice.
        StopListening();
        EventManager.Subscribe(nameof(SettingsChangedEvent), OnSettingsChanged);
        _listeners
            .On<NewGameEventArgs>(OnNewGame)
            .On<PlayedEventArgs>(OnPlayed)
            .On<PassedEventArgs>(OnPassed)
            .On<PointChangedEventArgs>(OnPointChanged)
            .On<GameOverEventArgs>(OnGameOver);
        _stopCounting = MatchBook.Keep<GamblerFinishedEventArgs>(CountFinish);
    }

    protected virtual void OnNewGame(NewGameEventArgs ev) => TrackHelper.TrackPlay(ResultKeys.Play.Start, this);

    /// <summary>
    /// ToChips multiplies by the bet and cuts toward zero: -3 points at a bet of 500 take away 1500
    /// chips. ScoreMode replaces this, so its points move no chips.
    /// </summary>
    protected virtual void OnPointChanged(PointChangedEventArgs ev) =>
        Gamblers[ev.playerIndex].AddChip(ToChips(ev.changed));

    private static void CountFinish(GamblerFinishedEventArgs ev)
    {
        if (ev.playerIndex != Config.DEFAULT_USER_INDEX)
            return;

        var statistics = Database.GamePlayData;
        if (ev.ranking == PlayerRanking.INSTANT_WIN)
            statistics.InstantWinCount++;

        // An instant win raises both InstantWinCount and WinCount. Second place is a win here too.
        if (ev.ranking.IsWin())
            statistics.WinCount++;
        else
            statistics.LoseCount++;
        statistics.Save();
    }

    private void OnPlayed(PlayedEventArgs ev)
    {
        // Counted before SaveGame, which also saves GamePlayData once it has written a record, so
        // the count goes out with the position.
        if (ev.playerIndex == Config.DEFAULT_USER_INDEX && Checker.bomb(ev.played) && Checker.twos(ev.beaten))
            Database.GamePlayData.ChopTwoCount++;
        SaveGame();
    }

    private void OnPassed(PassedEventArgs ev) => SaveGame();

    private void OnGameOver(GameOverEventArgs ev) => TrackHelper.TrackPlay(
        ev.state.PlayerStates[Config.DEFAULT_USER_INDEX].Ranking.IsWin() ? ResultKeys.Play.Win : ResultKeys.Play.Lose,
        this);

    private void OnSettingsChanged(object? sender, IGameEvent ev)
    {
        if (ev is SettingsChangedEvent { type: SettingsChangedEvent.WhatChange.Difficulty })
            ChangeOpponents();
    }

    private void StopListening()
    {
        EventManager.Unsubscribe(nameof(SettingsChangedEvent), OnSettingsChanged);
        _listeners.Clear();
        _stopCounting?.Invoke();
        _stopCounting = null;
    }
}
