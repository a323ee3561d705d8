namespace Game.UI;

// The engine awards points with the move, and the table shows them over the next frames. A save holds the position
// after the move, so it must also hold what is yet to be shown. It shares nothing with the match that goes on.
public abstract partial class GameMode
{
    /// <summary>Resumes the mode's saved match. There must be one.</summary>
    public abstract void LoadGame();

    /// <summary>Saves the position, with all that the events still queued change in the records.</summary>
    public void SaveGame()
    {
        MatchBook.Enter(eventDispatcher.Queued<object>());
        try
        {
            SavePosition();
        }
        finally
        {
            EndDeal();
        }
    }

    /// <summary>Marks the mode's saved match as one that cannot be resumed.</summary>
    public virtual void ClearSavedGame() => Database.GameModeSaveData.ClearSavedGame(GameModeType);

    private void SavePosition()
    {
        if (zandorController.State is not { } position || CreateRecord() is not { } record)
            return;

        record.terminated = position.Terminated;
        record.state = position.ExportSaveData();
        record.aiProfiles =
        [
            .. Opponents.Select(seat => seat.ProfileSaveData with
            {
                chip = seat.GetChip() + UnreleasedChips(seat.GamblerIndex).Sum(),
            }),
        ];
        Database.GameModeSaveData.OweChips(UnreleasedChips(Config.DEFAULT_USER_INDEX));
        Database.GameModeSaveData.Save();

        // The match count, which opens features, commits with the deal that it counts.
        Database.GamePlayData.Save();
    }

    /// <summary>Puts a new record in the mode's slot, with what only this mode saves; none if it never saves.</summary>
    protected abstract MatchSaveData? CreateRecord();

    /// <summary>The changes of a seat's points that still wait in the queue.</summary>
    protected IEnumerable<float> UnreleasedPoints(int seat) =>
        from change in eventDispatcher.Queued<PointChangedEventArgs>()
        where change.playerIndex == seat
        select change.changed;

    protected virtual IEnumerable<long> UnreleasedChips(int seat) =>
        UnreleasedPoints(seat).Select(points => (long)ToChips(points));

    /// <summary>Seats a record's opponents and goes on from its position, or deals anew if that was over.</summary>
    protected void Resume(MatchSaveData? record)
    {
        LoadPlayerAndAIGamblers(record?.aiProfiles ?? throw new InvalidOperationException("No match is saved."));
        if (record is { terminated: false, state: { } position })
            zandorController.LoadGame(new State(position));
        else
            zandorController.NewGame();
    }
}
