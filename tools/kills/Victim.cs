using System.Diagnostics;

namespace Sambrola.Tools;

/// <summary>A child process in which the random player plays on a real data folder until it is killed.</summary>
internal sealed class Victim : IDisposable
{
    public const string Command = "victim";

    private const string ActLine = "act";
    private const string LedgerLine = "ledger ";

    private readonly Process _process;

    public Victim(string folder, int seed) => _process = ChildProcess.Start([Command, folder, $"{seed}"]);

    /// <summary>The last ledger that it reported committing, or null if it reported none.</summary>
    public string? Ledger { get; private set; }

    /// <summary>The ledger that it reported before that one, which a commit cut short leaves on disk.</summary>
    public string? LedgerBefore { get; private set; }

    /// <summary>
    /// The child's side: a line before its launch and one after each act, and the ledger that each commit is about to
    /// leave on disk, before its first write, where that differs from the last one told.
    /// </summary>
    public static int Play(string folder, int seed)
    {
        Console.WriteLine(ActLine);
        string? told = null;
        using var game = HeadlessGame.Open(folder, seed, Follow);
        game.Relaunched += Follow;
        var player = new RandomPlayer(game, seed, new Coverage());

        // No parent waits this long, so this only ends a child that has lost its parent.
        while (player.Seconds < 3600)
        {
            player.Act();
            Console.WriteLine(ActLine);
        }

        return 1;

        void Follow()
        {
            var data = DataFolder.Current;
            var disk = new LedgerOnDisk(data.Root, data.Read);
            Tell(disk.Settled);
            data.Committing = changes => Tell(disk.After(changes));
        }

        void Tell(RecordLedger ledger)
        {
            if (ledger.ToString() is var line && line != told)
                Console.WriteLine(LedgerLine + (told = line));
        }
    }

    public void WaitForActs(int count)
    {
        for (var acts = 0; acts <= count;)
        {
            var line = ReadReport();
            GameFault.Unless(line is not null, () => "The game has ended by itself.");
            if (line == ActLine)
                acts++;
        }
    }

    /// <summary>Sends SIGKILL, and reads the reports that were under way.</summary>
    public void Kill()
    {
        GameFault.Unless(!_process.HasExited, () => "The game has ended by itself.");
        _process.Kill();
        _process.WaitForExit();
        while (ReadReport() is not null)
        {
        }
    }

    public void Dispose()
    {
        _process.Kill();
        _process.Dispose();
    }

    private string? ReadReport()
    {
        var line = _process.StandardOutput.ReadLine();
        if (line?.StartsWith(LedgerLine, StringComparison.Ordinal) == true)
            (LedgerBefore, Ledger) = (Ledger, line[LedgerLine.Length..]);
        return line;
    }
}
