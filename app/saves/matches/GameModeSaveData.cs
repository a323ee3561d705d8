using System.Text.Json.Serialization;

namespace Game;

/// <summary>The saved match of each mode. A slot is empty until its mode first saves.</summary>
public sealed class GameModeSaveData : Savable
{
    public ScoreModeSaveData? ScoreModeSaveData { get; set; }
    public CasinoModeSaveData? CasinoModeSaveData { get; set; }
    public CountCardModeSaveData? CountCardModeSaveData { get; set; }

    /// <summary>What the match saved last owed the user then.</summary>
    [JsonInclude]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public OwedChips? OwedChips { get; private set; }

    /// <summary>Notes the payments about to be made, in place of any noted earlier. The caller saves.</summary>
    public void OweChips(IEnumerable<long> amounts) =>
        OwedChips = amounts.Where(amount => amount != 0).ToArray() is { Length: > 0 } due
            ? new OwedChips { paidBefore = Database.PlayerData.MatchPayments, amounts = due }
            : null;

    /// <summary>Completes a settlement that was cut short. It can be called any number of times.</summary>
    public void PayOwedChips() => OwedChips?.PayInto(Database.PlayerData);

    /// <summary>Whether the mode can be resumed. A Score series can be, even between two matches.</summary>
    public bool HasSavedGame(PointMode pointMode) => Slot(pointMode) is { IsEnded: false };

    /// <summary>Whether the user has finished in the mode's saved match, and only the others play on.</summary>
    public bool HasPlayerResult(PointMode pointMode) =>
        Slot(pointMode)?.state?.playerStates is { Length: > Config.DEFAULT_USER_INDEX } players
        && players[Config.DEFAULT_USER_INDEX].ranking != PlayerRanking.NULL;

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
