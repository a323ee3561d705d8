/*
 * Runs a series in which point changes add to running totals by seat instead of moving chips. A
 * new or resumed visit first seats the players through the base class and then fills the ranking
 * board from the seats and totals. Each released change updates the totals and the board, while a
 * save works out where the totals will stand once the queue is empty. The series ends when a total
 * reaches a target above 0.
 */
namespace Game.UI;

/// <summary>A series of matches for points, which ends when somebody's total reaches the target.</summary>
public sealed class ScoreMode(int maxPoint) : GameMode(PointMode.Score)
{
    /// <summary>
    /// Holds only the changes that the queue has released, so it can lag behind the engine, and
    /// CanPlayNextMatch with it.
    /// </summary>
    private int[] _points = new int[Constant.SEAT_COUNT];

    /// <summary>The target; 0 or less for an endless series.</summary>
    public int MaxPoint { get; private set; } = maxPoint;

    /// <summary>The running totals, by seat.</summary>
    public IReadOnlyList<int> Points => _points;

    public override int BettingIndex
    {
        get => Database.SettingSaveData.ScoreBettingLevel;
        set => Database.SettingSaveData.ScoreBettingLevel = value;
    }

    public override bool CanPlayNextMatch => !IsScoreModeEnded();

    public override int MatchNo => Database.GamePlayData.ScoreModePlayedCount;

    public bool IsScoreModeEnded() => ReachesTarget(_points);

    /// <summary>Whether nobody's total is above the user's.</summary>
    public bool IsPlayerWon() => _points[Config.DEFAULT_USER_INDEX] == _points.Max();

    public override void NewGame()
    {
        // The base call seats the opponents, whose names the board then reads.
        base.NewGame();
        ShowRankingBoard();
    }

    public override void LoadGame()
    {
        var record = Database.GameModeSaveData.ScoreModeSaveData;
        // The totals are copied, so that later points do not alter the record they came from. A
        // missing record falls through to Resume, which throws.
        if (record is { points: { } totals })
            (_points, MaxPoint) = ([.. totals], record.maxPoint);
        Resume(record);
        ShowRankingBoard();
    }

    public override void ExitGameplay()
    {
        base.ExitGameplay();
        Table.RankingBoard.Active = false;
    }

    protected override void CountMatch() => Database.GamePlayData.ScoreModePlayedCount++;

    protected override MatchSaveData CreateRecord()
    {
        // Adds what is still queued: a total of 12 with +3 and -1 waiting is saved as 14. Each
        // change is cut to an int by itself, as in OnPointChanged, so that both ways give the same
        // total.
        int[] totals = [.. _points.Select((total, seat) => total + UnreleasedPoints(seat).Sum(change => (int)change))];
        return Database.GameModeSaveData.ScoreModeSaveData = new()
        {
            points = totals,
            maxPoint = MaxPoint,
            // Not before the match is over: until then the others play on, and so would a resumed series.
            gameOver = zandorController.State is { Terminated: true } && ReachesTarget(totals),
        };
    }

    /// <summary>
    /// Empty, so that a save neither owes the user chips nor adds any to the opponents' stacks.
    /// </summary>
    protected override IEnumerable<long> UnreleasedChips(int seat) => [];

    protected override void OnPointChanged(PointChangedEventArgs ev)
    {
        _points[ev.playerIndex] += (int)ev.changed;
        // The board measures each row against the total it last showed, so refreshing on a change
        // of 0 would turn the changes on display to ±0.
        if (ev.changed != 0)
            Table.RankingBoard.UpdatePoint(_points);
    }

    protected override void ChangeOpponents()
    {
        base.ChangeOpponents();
        NameRows();
    }

    /// <summary>
    /// With a target of 30, totals of 12, 31, 5 and 8 end the series; with a target of 0 nothing
    /// does.
    /// </summary>
    private bool ReachesTarget(int[] totals) => MaxPoint > 0 && totals.Max() >= MaxPoint;

    private void NameRows() => Table.RankingBoard.SetData(MaxPoint, [.. Opponents.Select(seat => seat.Name)]);

    private void ShowRankingBoard()
    {
        var board = Table.RankingBoard;
        // Clears the totals the rows last showed, or UpdatePoint would measure its changes against
        // those of an earlier series.
        board.ResetData();
        NameRows();
        board.UpdatePoint(_points);
        board.Active = true;
        Table.BettingButton.Active = false;
    }
}
