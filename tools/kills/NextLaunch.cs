namespace Sambrola.Tools;

/// <summary>The launch after a kill: every record must be readable, and every saved match must go on.</summary>
internal static class NextLaunch
{
    /// <summary>Some records are only read when their feature is opened, so all are looked up by their base.</summary>
    private static readonly Type[] Records =
    [
        .. new[] { typeof(Savable), typeof(GameScene) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Savable))),
    ];

    /// <summary>Works on a copy, so that the next process finds the folder just as the kill left it.</summary>
    /// <param name="payments">The gains and losses of matches that the player had seen made.</param>
    public static void Check(DirectoryInfo folder, long payments, Coverage coverage)
    {
        var copy = Directory.CreateTempSubdirectory("sambrola-");
        try
        {
            foreach (var file in folder.GetFiles())
                file.CopyTo(Path.Combine(copy.FullName, file.Name));
            using var game = HeadlessGame.Open(copy.FullName);
            CheckRecords(game, payments, coverage);
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    private static void CheckRecords(HeadlessGame game, long payments, Coverage coverage)
    {
        // Loading a record of its own sets its wallet, which the referee would take for the game's doing.
        foreach (var record in Records)
            (Activator.CreateInstance(record) as Savable)?.Load();
        var referee = new Referee(game, coverage);
        game.Step();
        GameFault.Unless(Database.PlayerData.MatchPayments >= payments, () => "The wallet has lost a payment.");

        foreach (var mode in Enum.GetValues<PointMode>().Where(Database.GameModeSaveData.HasSavedGame).ToList())
        {
            Resume(game, mode);
            referee.Relaunch(killed: false);
        }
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
