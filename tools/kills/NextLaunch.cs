namespace Sambrola.Tools;

/// <summary>The launch after a kill: every record must be readable, and every saved match must go on.</summary>
internal static class NextLaunch
{
    /// <summary>The frames that the launch is given to pay what it owes, before and after it reaches its screen.</summary>
    private const int SettlingFrames = 3;

    /// <summary>Some records are only read when their feature is opened, so all are looked up by their base.</summary>
    private static readonly Type[] Records =
    [
        .. new[] { typeof(Savable), typeof(GameScene) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Savable))),
    ];

    /// <summary>Works on a copy, so that the next process finds the folder just as the kill left it.</summary>
    /// <param name="last">The ledger of the last commit that the killed process began.</param>
    /// <param name="before">The ledger before it, which is on disk if the kill cut that commit short.</param>
    /// <returns>The ledger that the launch found.</returns>
    public static string Check(DirectoryInfo folder, string last, string before, Coverage coverage)
    {
        var copy = Directory.CreateTempSubdirectory("sambrola-");
        try
        {
            foreach (var file in folder.GetFiles())
                file.CopyTo(Path.Combine(copy.FullName, file.Name));
            using var game = HeadlessGame.Open(copy.FullName);
            return CheckRecords(game, last, before, coverage);
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    private static string CheckRecords(HeadlessGame game, string last, string before, Coverage coverage)
    {
        // Loading a record of its own sets its wallet, which the referee would take for the game's doing.
        LoadEveryRecord();
        var referee = new Referee(game, coverage);
        var found = Settle(game);
        var (isLast, isBefore) = (Matches(found, last), Matches(found, before));
        GameFault.Unless(isLast || isBefore, () => $"The launch found records that neither the last commit left nor the one "
            + $"before.\n  against the last: {Difference(found, last)}\n  against the one before: {Difference(found, before)}");
        coverage.Count("ledger", isLast ? "as last committed" : "as before a commit cut short");

        foreach (var mode in Enum.GetValues<PointMode>().Where(Database.GameModeSaveData.HasSavedGame).ToList())
        {
            Resume(game, mode);
            referee.Relaunch(killed: false);
        }

        return found.ToString();
    }

    /// <summary>
    /// Whether the records found are those that a commit left, field by field. A record that it left no file of is
    /// not compared: the launch makes it afresh.
    /// </summary>
    public static bool Matches(RecordLedger found, string left) => Difference(found, left).Length == 0;

    /// <summary>The fields in which the records found differ from those that a commit left, or nothing.</summary>
    public static string Difference(RecordLedger found, string left)
    {
        var fields = RecordLedger.FieldsOf(left);
        var records = fields.Keys.Select(RecordLedger.RecordOf).ToHashSet();
        var differing = found.Fields.Keys.Where(field => records.Contains(RecordLedger.RecordOf(field)))
            .Union(fields.Keys)
            .Where(field => found[field] != fields.GetValueOrDefault(field))
            .Order(StringComparer.Ordinal)
            .ToList();
        return string.Join("; ", differing.Take(20).Select(field => $"{field}: {fields.GetValueOrDefault(field) ?? "none"} -> {found[field] ?? "none"}"));
    }

    /// <summary>Lets the launch settle what it owes, and tells the ledger that it then holds.</summary>
    public static RecordLedger Settle(HeadlessGame game)
    {
        // The launch pays owed chips as it loads, the store delivers what was left unfinished in its first frame, and
        // the home screen pays a spin's prize as it opens.
        game.Step(SettlingFrames);
        game.RunUntil(() => game.Stage.SceneName is Constant.SCENE_HOME or Constant.SCENE_GAME);
        game.Step(SettlingFrames);
        return RecordLedger.Read();
    }

    /// <summary>Reads each record into a copy of its own, which warns of one that cannot be read.</summary>
    private static void LoadEveryRecord()
    {
        foreach (var record in Records)
            (Activator.CreateInstance(record) as Savable)?.Load();
    }

    private static void Resume(HeadlessGame game, PointMode mode)
    {
        game.ReachHome();
        game.ClickMode(mode);
        game.WaitFor<ResumeDialog>();
        game.ClickText("resume_continue");
        game.ReachTable();
        game.PlayUntilMyTurn();
        if (!game.IsMatchOver)
            game.PlayAMove();
    }
}
