namespace engine.zandor;

/// <summary>How a match is scored. The numbers are stored in saved matches.</summary>
public enum PointMode { Score = 0, Casino = 1, CountCard = 2 }
