namespace Script.QeltServices.Tracking;

/// <summary>What was spent.</summary>
public enum SinkTypeKeys { Money, Coin, Chip, Key, RewardedAd, Null }
