namespace engine.zandor;

/// <summary>The match is over and settled.</summary>
public sealed record GameOverEventArgs(State state);
