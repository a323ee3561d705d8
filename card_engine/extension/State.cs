namespace engine.extension;

/// <summary>Questions about a match that the rules themselves never ask.</summary>
public static class State
{
    public static int countPassedPlayer(this zandor.State state) => state.PlayerStates.Count(player => player.Passed);
}
