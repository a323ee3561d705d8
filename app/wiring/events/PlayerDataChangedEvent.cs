namespace Game.GameEvents;

/// <summary>The wallet or the nickname was set, and has been saved.</summary>
/// <param name="Changed">The previous amount minus the amount asked for: a gain is negative.</param>
public readonly record struct PlayerDataChangedEvent(PlayerDataChangedEvent.WhatChange Type, long Changed) : IGameEvent
{
    public enum WhatChange { Chip, Coin, Key, NickName }
}
