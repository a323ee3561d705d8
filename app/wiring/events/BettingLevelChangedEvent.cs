namespace Game.GameEvents;

/// <summary>A mode's bet level was set.</summary>
public readonly record struct BettingLevelChangedEvent(PointMode Type, int Index) : IGameEvent;
