namespace mcts;

/// <summary>A position in a search tree, and how the play-outs through it have gone.</summary>
public interface INode<TState, TAction> where TState : IState<TAction>
{
    bool rooted { get; }

    /// <summary>The player who made <see cref="action"/>, and whose scores <see cref="reward"/> sums.</summary>
    int playerIndex { get; }

    float reward { get; set; }
    int visits { get; set; }
    float winRate { get; }
    bool terminated { get; }
    TAction action { get; }
    TState state { get; }

    /// <summary>Whether every legal action has its child.</summary>
    bool expanded { get; }
}
