namespace engine.zandor;

/// <summary>A saved match was resumed.</summary>
public sealed record LoadedGameEventArgs(State state);
