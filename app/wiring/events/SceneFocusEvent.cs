namespace Game.GameEvents;

/// <summary>A dialog has covered the screen, or the screen is top-most again.</summary>
public readonly record struct SceneFocusEvent(bool IsFocus) : IGameEvent;
