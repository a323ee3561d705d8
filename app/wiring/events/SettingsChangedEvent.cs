namespace Game.GameEvents;

/// <summary>A setting was set, perhaps to the value that it had.</summary>
public readonly record struct SettingsChangedEvent(SettingsChangedEvent.WhatChange type) : IGameEvent
{
    public enum WhatChange { Table, FrontCard, BackCard, Difficulty, Avatar, MusicVolume, SfxVolume }
}
