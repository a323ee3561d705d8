namespace engine.core;

/// <summary>A match position that the search can play on.</summary>
public interface IState<TAction> : mcts.IState<TAction>;
