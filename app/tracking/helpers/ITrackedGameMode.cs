namespace Script.other.TrackHelpers;

/// <summary>What tracking needs to know about the game mode that is being played.</summary>
public interface ITrackedGameMode
{
    int MatchNo { get; }

    GameModeKeys ToGameModeKeys();
}
