namespace Script.GamePlay;

/// <summary>What the table is doing.</summary>
public enum StateType { Idle, DealingCards, Playing, GameOver }
