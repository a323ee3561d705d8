using System.Diagnostics;

namespace Sambrola.Tools;

/// <summary>A child process in which the random player plays on a real data folder until it is killed.</summary>
internal sealed class Victim : IDisposable
{
    public const string Command = "victim";

    private readonly Process _process;

    public Victim(string folder, int seed)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(typeof(Victim).Assembly.Location);
        foreach (var word in (string[])[Command, folder, $"{seed}"])
            start.ArgumentList.Add(word);
        _process = Process.Start(start)!;
    }

    /// <summary>How many gains and losses of matches it has last seen in the wallet.</summary>
    public long Payments { get; private set; }

    /// <summary>The child's side: it reports a line before its launch, and one after each act.</summary>
    public static int Play(string folder, int seed)
    {
        Console.WriteLine(0);
        using var game = HeadlessGame.Open(folder, seed);
        var player = new RandomPlayer(game, seed, new Coverage());

        // No parent waits this long, so this only ends a child that has lost its parent.
        while (player.Seconds < 3600)
        {
            player.Act();
            Console.WriteLine(Database.PlayerData.MatchPayments);
        }

        return 1;
    }

    public void WaitForActs(int count)
    {
        for (var line = 0; line <= count; line++)
            GameFault.Unless(ReadReport(), () => "The game has ended by itself.");
    }

    /// <summary>Sends SIGKILL, and reads the reports that were under way.</summary>
    public void Kill()
    {
        GameFault.Unless(!_process.HasExited, () => "The game has ended by itself.");
        _process.Kill();
        _process.WaitForExit();
        while (ReadReport())
        {
        }
    }

    public void Dispose()
    {
        _process.Kill();
        _process.Dispose();
    }

    private bool ReadReport()
    {
        if (!long.TryParse(_process.StandardOutput.ReadLine(), out var payments))
            return false;
        Payments = payments;
        return true;
    }
}
