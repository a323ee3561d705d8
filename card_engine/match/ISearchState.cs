namespace mcts;

/// <summary>A game position, as far as the search needs to know it.</summary>
public interface IState
{
    bool Terminated { get; }
    int LastPlayerIndex { get; }
    int NextPlayerIndex { get; }
    int PlayerCount { get; }

    /// <summary>A player's score in this position.</summary>
    float getReward(int playerIndex);

    /// <summary>The player to move makes a legal action, drawn from the calling thread's stream.</summary>
    void ApplyRandomAction(RandomSource random);

    /// <summary>An independent position of the same type.</summary>
    object DeepCopy();
}

/// <summary>A game position with its actions.</summary>
public interface IState<TAction> : IState
{
    /// <summary>The legal actions of the player to move, in a new array; never empty before the end.</summary>
    TAction[] actions { get; }

    void applyAction(TAction action);
}
