namespace Sambrola.Tools;

/// <summary>Kills a process that is playing and saving, again and again, and has each next launch checked.</summary>
internal static class Kills
{
    /// <summary>So many kills hit one data folder in a row, each process going on from what the last one left.</summary>
    private const int KillsPerFolder = 25;
    private const int MostActs = 600;

    public static int Run(int seed, int count)
    {
        var total = new Coverage();
        var series = Enumerable.Range(0, count).Chunk(KillsPerFolder).ToArray();
        Lanes.Run(series.Length, index =>
        {
            var coverage = new Coverage();
            KillInARow(new RandomSource((ulong)(seed + index)), series[index].Length, coverage);
            lock (total)
                total.Add(coverage);
        });

        Console.WriteLine(total);
        var survived = total["kills", "survived"];
        Console.WriteLine(survived == count ? $"{count} kills clean" : $"FAILED with --seed {seed}");
        return survived == count ? 0 : 1;
    }

    /// <summary>Kills a process at each write of each claim, and has the next launch find the claim whole.</summary>
    public static int RunClaims()
    {
        var coverage = new Coverage();
        var faults = Claims.Run(coverage);
        Console.WriteLine(coverage);
        Console.WriteLine(faults == 0 ? "every claim whole" : $"FAILED: {faults} claims broken");
        return faults == 0 ? 0 : 1;
    }

    private static void KillInARow(RandomSource dice, int count, Coverage coverage)
    {
        var folder = Directory.CreateTempSubdirectory("sambrola-kills-");
        try
        {
            // What the folder holds once settled; a process killed before its first commit leaves it so.
            var ledger = new LedgerOnDisk(null, _ => null).Settled.ToString();
            for (var kill = 0; kill < count; kill++)
            {
                var (began, records) = (DateTime.UtcNow, folder.GetFiles("*.dat"));
                var (last, before) = Kill(folder, dice);
                if (folder.GetFiles("*.tmp").Any(draft => draft.LastWriteTimeUtc > began))
                    coverage.Count("kills", "in the middle of a write");
                foreach (var record in records)
                    GameFault.Unless(File.Exists(record.FullName), () => $"{record.Name} is gone.");
                ledger = NextLaunch.Check(folder, last ?? ledger, before ?? last ?? ledger, coverage);
                coverage.Count("kills", "survived");
            }

            folder.Delete(recursive: true);
        }
        catch (Exception fault)
        {
            Console.WriteLine($"FAILED: {fault}\nThe data is in {folder}");
        }
    }

    /// <summary>Kills one process, and tells the last ledger that it began to commit, and the one before.</summary>
    private static (string? Last, string? Before) Kill(DirectoryInfo folder, RandomSource dice)
    {
        using var victim = new Victim(folder.FullName, dice.Range(1, int.MaxValue));
        victim.WaitForActs(dice.Range(0, 10) == 0 ? 0 : dice.Range(1, MostActs));

        // A blind kill seldom meets a write, so every other one waits for a record to be touched.
        if (dice.Range(0, 2) == 0)
        {
            using var watcher = new FileSystemWatcher(folder.FullName, "*.dat*");
            watcher.WaitForChanged(WatcherChangeTypes.All, TimeSpan.FromSeconds(2));
        }
        else
        {
            Thread.Sleep(dice.Range(0, 200));
        }

        victim.Kill();
        return (victim.Ledger, victim.LedgerBefore);
    }
}
