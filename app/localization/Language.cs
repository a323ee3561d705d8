namespace Game;

/// <summary>The languages that the game speaks. Each has a table of its name under <c>assets/localize/</c>.</summary>
public enum Language { Vi, En }
