namespace Game.GameEvents;

/// <summary>The language was set; its table is already loaded.</summary>
public readonly record struct LanguageChangedEvent : IGameEvent;
