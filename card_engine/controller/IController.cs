namespace engine.core;

/// <summary>Runs the matches of one visit to the table.</summary>
public interface IController
{
    bool Pause { get; }

    void NewGame();

    void NextGame();

    void ProcessCommand(ICommand command);

    /// <summary>Has the computer choose and make the move of the player to move. Durations are milliseconds.</summary>
    void Think(int thinkingDuration, int waitingDuration, int thread, int cases);
}
