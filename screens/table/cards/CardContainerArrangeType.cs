namespace Game.UI;

/// <summary>Where a row of cards stands when it has room to spare.</summary>
public enum CardContainerArrangeType { LeftToRight, Center }
