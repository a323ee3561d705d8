namespace Script.QeltServices.Tracking;

/// <summary>The reward of a rewarded action.</summary>
public enum RewardName { Coin, Chip, NewQuest, Key, Card, TryCard, DrawCard, SpinJackPot, Null }
