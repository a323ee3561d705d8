/*
 * Supplies the stored values of the card-counting mode: its bet level, match count and saved
 * match, apart from those of the casino mode.
 */
namespace Game.UI;

/// <summary>The first player out ends the match, and the others pay for every card left.</summary>
public sealed class CountCardMode : ChipMode
{
    public CountCardMode(int bettingIndex) : base(PointMode.CountCard) => BettingIndex = bettingIndex;

    public override int BettingIndex
    {
        get => Database.SettingSaveData.CountCardBettingLevel;
        set => Database.SettingSaveData.CountCardBettingLevel = value;
    }

    public override int MatchNo => Database.GamePlayData.CountCardModePlayedCount;

    public override void LoadGame() => Resume(Database.GameModeSaveData.CountCardModeSaveData);

    protected override void CountMatch() => Database.GamePlayData.CountCardModePlayedCount++;

    /// <summary>
    /// Puts the new record in the save data and returns that same object, which replaces the mode's
    /// earlier saved match.
    /// </summary>
    protected override MatchSaveData CreateRecord() => Database.GameModeSaveData.CountCardModeSaveData = new();
}
