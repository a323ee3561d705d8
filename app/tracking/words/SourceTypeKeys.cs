namespace Script.QeltServices.Tracking;

/// <summary>What was obtained.</summary>
public enum SourceTypeKeys { Coin, Chip, Key, CardStyle, Bonus, Item, Null }
