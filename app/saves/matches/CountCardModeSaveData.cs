namespace Game;

/// <summary>The Count-card mode's saved match.</summary>
public sealed class CountCardModeSaveData : MatchSaveData;
