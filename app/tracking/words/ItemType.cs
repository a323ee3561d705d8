namespace Script.Shop;

/// <summary>What a shop item adds to.</summary>
public enum ItemType { Coin, Chip, Key, Card }
