/*
 * Ties the casino rules to their own bet level, match count and saved match, while ChipMode and
 * GameMode run the flow.
 */
namespace Game.UI;

/// <summary>Chips are won and lost by the place in which each player goes out.</summary>
public sealed class CasinoMode : ChipMode
{
    /// <summary>
    /// Setting the property writes the chosen level into the settings; OnNewGame saves them to keep
    /// it for a resumed match.
    /// </summary>
    public CasinoMode(int bettingIndex) : base(PointMode.Casino) => BettingIndex = bettingIndex;

    public override int BettingIndex
    {
        get => Database.SettingSaveData.CasinoBettingLevel;
        set => Database.SettingSaveData.CasinoBettingLevel = value;
    }

    public override int MatchNo => Database.GamePlayData.CasinoModePlayedCount;

    public override void LoadGame() => Resume(Database.GameModeSaveData.CasinoModeSaveData);

    protected override void CountMatch() => Database.GamePlayData.CasinoModePlayedCount++;

    protected override MatchSaveData CreateRecord() => Database.GameModeSaveData.CasinoModeSaveData = new();
}
