namespace Script.QeltServices.Tracking;

/// <summary>A game mode, as analytics names it.</summary>
public enum GameModeKeys { Score, Casino, CountCards, Null }
