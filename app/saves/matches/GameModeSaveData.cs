namespace Game;

/// <summary>The saved match of each mode. A slot is empty until its mode first saves.</summary>
public sealed class GameModeSaveData : Savable
{
    public ScoreModeSaveData? ScoreModeSaveData { get; set; }
    public CasinoModeSaveData? CasinoModeSaveData { get; set; }
    public CountCardModeSaveData? CountCardModeSaveData { get; set; }

    /// <summary>Whether the mode can be resumed. A Score series can be, even between two matches.</summary>
    public bool HasSavedGame(PointMode pointMode) => Slot(pointMode) is { IsEnded: false };

    /// <summary>Marks the mode's record as ended, and saves.</summary>
    public void ClearSavedGame(PointMode pointMode)
    {
        Slot(pointMode)?.End();
        Save();
    }

    protected override void Repair()
    {
        ScoreModeSaveData = Usable(ScoreModeSaveData, PointMode.Score);
        CasinoModeSaveData = Usable(CasinoModeSaveData, PointMode.Casino);
        CountCardModeSaveData = Usable(CountCardModeSaveData, PointMode.CountCard);
    }

    private static T? Usable<T>(T? match, PointMode pointMode) where T : MatchSaveData
    {
        if (match is null || match.IsEnded || match.CanResume(pointMode))
            return match;

        Log.Warning($"The saved {pointMode} match is not a possible position, and will not be offered.");
        return null;
    }

    private MatchSaveData? Slot(PointMode pointMode) => pointMode switch
    {
        PointMode.Score => ScoreModeSaveData,
        PointMode.Casino => CasinoModeSaveData,
        PointMode.CountCard => CountCardModeSaveData,
        _ => null,
    };
}
