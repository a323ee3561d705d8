namespace Game;

/// <summary>The Casino mode's saved match.</summary>
public sealed class CasinoModeSaveData : MatchSaveData;
