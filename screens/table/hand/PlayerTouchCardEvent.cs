namespace Game.UI;

/// <summary>A finger has gone down on a card of a hand, or has slid onto it.</summary>
public readonly record struct PlayerTouchCardEvent(UnfixedCard card) : IGameEvent;
