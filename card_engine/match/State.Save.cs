/*
 * Writes a match into a plain record and restores it from one. Card sets travel as masks, and each
 * player goes through his own record. Load replaces the players with new objects, so a PlayerState
 * fetched earlier no longer belongs to the match afterwards.
 */
namespace engine.zandor;

public sealed partial class State
{
    /// <summary>
    /// Load sets each of these arguments again from the data, so the empty set and the empty player
    /// list do not outlast the constructor.
    /// </summary>
    public State(SaveData data) : this(data.pointMode, CardCollection.NULL, data.nextPlayerIndex, []) => Load(data);

    public SaveData ExportSaveData() => new()
    {
        lastPlayerIndex = LastPlayerIndex,
        nextPlayerIndex = NextPlayerIndex,
        winningPlayerIndex = WinningPlayerIndex,
        beatenPlayerIndex = BeatenPlayerIndex,
        accumulatedPoints = AccumulatedPoints,
        lastCollectionMask = LastAction.hash,
        winningCollectionMask = WinningCollection.save(),
        requiredCollectionMask = RequiredCollection.save(),
        pointMode = PointMode,
        playerStates = Array.ConvertAll(PlayerStates, player => player.Save()),
    };

    public void Load(SaveData data)
    {
        LastPlayerIndex = data.lastPlayerIndex;
        NextPlayerIndex = data.nextPlayerIndex;
        WinningPlayerIndex = data.winningPlayerIndex;
        BeatenPlayerIndex = data.beatenPlayerIndex;
        AccumulatedPoints = data.accumulatedPoints;
        // The mask is 0 both for a pass and for no action yet, so a match saved before its first
        // move comes back with a pass here, and IsNull is false. IsNew is unaffected, because it
        // goes by LastPlayerIndex.
        LastAction = ZandorAction.createPlayAction(CardCollection.Create(data.lastCollectionMask));
        WinningCollection = CardCollection.Create(data.winningCollectionMask);
        RequiredCollection = CardCollection.Create(data.requiredCollectionMask);
        PointMode = data.pointMode;
        PlayerStates = Array.ConvertAll(data.playerStates, player => new PlayerState(player));

        // It is not saved: the next turn step works it out again from the table.
        BombRound = false;
    }

    /// <summary>A saved match. The fields' names and order are the file format.</summary>
    public sealed class SaveData
    {
        public int lastPlayerIndex;
        public int nextPlayerIndex;
        public int winningPlayerIndex;
        public int beatenPlayerIndex;
        public float accumulatedPoints;
        public ulong lastCollectionMask;
        public ulong winningCollectionMask;
        public ulong requiredCollectionMask;
        public PointMode pointMode;
        public PlayerState.SaveData[] playerStates = [];
    }
}
