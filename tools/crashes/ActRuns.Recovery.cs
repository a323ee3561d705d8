using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Sambrola.Tools;

// The relaunch that finds a journal, cut by the power again: what it finishes or drops must stay so.
public sealed partial class ActRuns
{
    private const string JournalName = "commit.journal";

    // The outcomes of the power cuts that leave a journal for the relaunch to find, with the writes of its recovery.
    private readonly ConcurrentBag<(int Write, int[] Choices, string Folder, string Way)> _journalsFound = [];

    /// <summary>
    /// The power cuts to come back to, one for each way in which a relaunch recovers a folder from a journal: the
    /// first by write that the relaunch recovers so, the same in every run.
    /// </summary>
    public List<(int Write, int[] Choices, string Folder)> Recoveries() =>
    [
        .. _journalsFound.GroupBy(found => found.Way)
            .Select(way => way.MinBy(found => (found.Write, string.Join(',', found.Choices))))
            .OrderBy(found => found.Write)
            .Select(found => (found.Write, found.Choices, found.Folder)),
    ];

    /// <summary>
    /// Runs the act again until the power goes at a write, with the outcome given, and then cuts the power again at
    /// each write of the relaunch that finds its journal, from its recovery through the first commit after it, and
    /// once that is over, in each way that the disk may keep what came since the flushes. The journal is tried as it
    /// is, and as a list of old that names no hashes. Outcomes that leave the same folder once a launch has recovered
    /// it are judged by one relaunch.
    /// </summary>
    public List<CrashPoint> CutRecovery((int Write, int[] Choices, string Folder) found)
    {
        var (game, power, shown) = PoweredUntil(found.Write);
        using var _ = game;
        var platter = power.Platter(found.Choices);
        if (Recovered(platter).Folder != found.Folder)
            throw new InvalidOperationException($"The run to write {found.Write} did not repeat itself.");

        List<CrashPoint> points = [];
        Dictionary<string, (RecordLedger, Ledger, bool?, bool)> relaunches = [];
        foreach (var form in Forms(platter))
        {
            var writes = RelaunchedOn(game, form, stopAt: null).Writes;
            for (var cut = 1; cut <= writes + 1; cut++)
            {
                var again = RelaunchedOn(game, form, cut).Disk;
                var outcomes = again.Outcomes(PowerOutcomes, seed * 100_003 + found.Write * 1_009 + cut);
                foreach (var folder in outcomes.GroupBy(outcome => Recovered(again.Platter(outcome)).Folder))
                {
                    if (!relaunches.TryGetValue(folder.Key, out var relaunch))
                    {
                        var left = again.Platter(folder.First());
                        game.NextLaunchDisk = () =>
                        {
                            Restored(game.DataRoot, left);
                            return new Disk(flushes: false);
                        };
                        relaunches[folder.Key] = relaunch = Relaunched(game, shown());
                    }

                    points.Add(Judged(Cut.Power, found.Write, relaunch, folder.Count(), cut));
                }
            }
        }

        return points;
    }

    /// <summary>Notes each outcome of a power cut whose relaunch finds a journal, by the way in which it recovers.</summary>
    private void NoteJournalsFound(int write, List<(int[] Choices, (string Folder, IReadOnlyList<string> Writes) Launch)> outcomes)
    {
        foreach (var (choices, (folder, writes)) in outcomes)
        {
            if (writes.Contains(JournalName))
                _journalsFound.Add((write, choices, folder, WayOf(writes)));
        }
    }

    /// <summary>
    /// What a recovery does, whatever the files: swaps drafts in or not, removes the journal and the drafts left,
    /// and flushes the folder, in that order. Each run of one kind of write is one step.
    /// </summary>
    private static string WayOf(IReadOnlyList<string> writes)
    {
        List<string> kinds = [.. writes.Select(name => name switch
        {
            JournalName => "journal",
            FailingDisk.FolderName => "flush",
            _ when name.EndsWith(".tmp", StringComparison.Ordinal) => "draft",
            _ => "swap",
        })];
        return string.Join(", ", kinds.Where((kind, i) => i == 0 || kind != kinds[i - 1]));
    }

    /// <summary>
    /// The platter as it is, and as an earlier edition, which wrote lists of old, would have left it: where each
    /// draft that it holds is its journal's own, since those lists were written only once all their drafts were.
    /// </summary>
    private static IEnumerable<Dictionary<string, byte[]>> Forms(Dictionary<string, byte[]> platter)
    {
        yield return platter;
        var journal = Encoding.UTF8.GetString(platter[JournalName]);
        var swaps = Regex.Matches(journal, "^swap [0-9]+ ([0-9a-f]+) (.+)$", RegexOptions.Multiline)
            .ToDictionary(swap => swap.Groups[2].Value + ".tmp", swap => swap.Groups[1].Value);
        var drafts = platter.Where(file => file.Key.EndsWith(".tmp", StringComparison.Ordinal)).ToList();
        if (swaps.Count == 0 || drafts.Count == 0
            || !drafts.All(draft => swaps.GetValueOrDefault(draft.Key) == Convert.ToHexStringLower(SHA256.HashData(draft.Value))))
            yield break;

        var old = Regex.Replace(journal, "^swap [0-9]+ [0-9a-f]+ ", "replace ", RegexOptions.Multiline);
        yield return new(platter) { [JournalName] = Encoding.UTF8.GetBytes(old) };
    }

    /// <summary>Launches on the platter, through a disk that the power leaves at a write, and lets the launch settle.</summary>
    /// <returns>With the writes of the recovery and of the first commit after it.</returns>
    private (PowerDisk Disk, int Writes) RelaunchedOn(HeadlessGame game, Dictionary<string, byte[]> platter, int? stopAt)
    {
        PowerDisk power = null!;
        var (commits, writes) = (0, (int?)null);
        game.NextLaunchDisk = () => power = new PowerDisk(Restored(game.DataRoot, platter), stopAt);
        game.Relaunch(() => DataFolder.Current.Committing = _ =>
        {
            if (++commits == 2)
                writes ??= power.Writes;
        }, killed: true);

        // What the relaunch does once the power has gone, or once its first commit is over, is lost or not cut.
        Settled(game, until: () => power.HasStopped || writes is not null);
        return (power, writes ?? power.Writes);
    }

    /// <summary>Puts a platter's files in a folder, in place of those there.</summary>
    private static string Restored(string root, Dictionary<string, byte[]> platter)
    {
        foreach (var path in Directory.EnumerateFiles(root).Where(path => Path.GetFileName(path) != ".lock").ToList())
            File.Delete(path);
        foreach (var (name, content) in platter)
            File.WriteAllBytes(Path.Combine(root, name), content);
        return root;
    }
}
