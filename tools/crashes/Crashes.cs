using System.Diagnostics;

namespace Sambrola.Tools;

/// <summary>
/// Cuts each write of every act that changes what the player owns: it stops the data folder there as a killed process
/// would, fails that write or fills the disk there while the game goes on, and cuts the power there. After a relaunch
/// it checks every record: the act whole, or absent and offered again, and nothing paid twice.
/// </summary>
public static class Crashes
{
    /// <param name="words"><c>[--seed N] [NAME…]</c>: the acts whose names begin with one of the names.</param>
    public static int Run(string[] words)
    {
        var (seed, names) = (1, new List<string>());
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] == "--seed" && i + 1 < words.Length && int.TryParse(words[++i], out var n) && n > 0)
                seed = n;
            else if (!words[i].StartsWith('-'))
                names.Add(words[i]);
            else
                return -1;
        }

        var acts = Acts.All.Where(act => names.Count == 0 || names.Any(act.Name.StartsWith)).ToList();
        if (acts.Count == 0)
            return -1;

        var clock = Stopwatch.StartNew();
        var outcome = Check(acts, seed, static writes => Enumerable.Range(1, writes), Console.WriteLine);
        return Report(outcome, clock.Elapsed, Console.WriteLine);
    }

    /// <summary>Measures the acts, and then cuts each at the writes that <paramref name="points"/> chooses.</summary>
    /// <param name="cuts">The ways in which each chosen write is cut; every way unless told.</param>
    /// <returns>The runs of each act that could be measured, and how many runs failed: each is told to <paramref name="say"/>.</returns>
    public static (List<ActRuns> Runs, int Failures) Check(
        IReadOnlyList<Act> acts, int seed, Func<int, IEnumerable<int>> points, Action<string> say, Cut[]? cuts = null)
    {
        cuts ??= Enum.GetValues<Cut>();
        var runs = acts.Select(act => new ActRuns(act, seed)).ToList();
        var failures = 0;
        var measured = new bool[runs.Count];
        InParallel(runs.Count, i => measured[i] = Guarded(runs[i].Act.Name, "whole", runs[i].Measure, say, ref failures));

        // The power is cut once more after the last write: what the act has done by then must all be kept.
        var jobs = runs.Where((_, i) => measured[i])
            .SelectMany(run => points(run.Written.Count).SelectMany(write => cuts.Select(cut => (run, cut, write))))
            .Concat(runs.Where((run, i) => measured[i] && cuts.Contains(Cut.Power))
                .Select(run => (run, Cut.Power, run.Written.Count + 1)))
            .ToList();
        InParallel(jobs.Count, i =>
        {
            var (run, cut, write) = jobs[i];
            Guarded(run.Act.Name, $"{Name(cut)} at write {write}", () =>
            {
                var found = run.CutAt(cut, write);
                lock (run.Points)
                    run.Points.AddRange(found);
            }, say, ref failures);
        });

        // A relaunch that finds a journal is cut again, once for each way in which a relaunch of the act recovers.
        var recoveries = cuts.Contains(Cut.Power)
            ? runs.Where((_, i) => measured[i]).SelectMany(run => run.Recoveries().Select(found => (run, found))).ToList()
            : [];
        InParallel(recoveries.Count, i =>
        {
            var (run, found) = recoveries[i];
            Guarded(run.Act.Name, $"{Name(Cut.Power)} at write {found.Write}, and again in the relaunch", () =>
            {
                var points = run.CutRecovery(found);
                lock (run.Points)
                    run.Points.AddRange(points);
            }, say, ref failures);
        });
        foreach (var run in runs.Where((_, i) => measured[i]))
            JudgeBetweenMoves(run);
        return ([.. runs.Where((_, i) => measured[i])], failures);
    }

    /// <summary>
    /// Where an act goes on into the other seats' moves, what a kill leaves just before a move is whole: the act and
    /// the moves before it on disk, the rest to be played when the match is resumed. So is any cut that finds the same.
    /// </summary>
    private static void JudgeBetweenMoves(ActRuns run)
    {
        List<RecordLedger> betweenMoves =
        [
            .. run.Points.Where(point => point.Cut == Cut.Kill && run.MoveStarts.Contains(point.Write))
                .Select(point => point.Found),
        ];
        for (var i = 0; i < run.Points.Count; i++)
        {
            if (IsFault(run.Points[i]) && betweenMoves.Any(run.Points[i].Found.SameAs))
                run.Points[i] = run.Points[i] with { Verdict = Verdict.Whole };
        }
    }

    private static int Report((List<ActRuns> Runs, int Failures) outcome, TimeSpan took, Action<string> say)
    {
        var (runs, failed) = outcome;
        foreach (var run in runs.OrderBy(run => run.Act.Name, StringComparer.Ordinal))
        {
            say($"act.{run.Act.Name}.writes {run.Written.Count}");
            foreach (var point in run.Points.Where(IsFault).OrderBy(point => point.Write).ThenBy(point => point.Cut))
            {
                var again = point.RelaunchWrite is { } relaunchWrite ? $", and at write {relaunchWrite} of the relaunch" : "";
                say($"FAIL {run.Act.Name} {Name(point.Cut)} at write {point.Write} of {run.Written.Count} ({point.File}){again}: " +
                    $"{point.Verdict.ToString().ToLowerInvariant()}, marker {Marker(point.Claimed)}, " +
                    $"{(point.Offered ? "offered again" : "not offered again")}\n" +
                    $"  wallet before {run.WalletBefore}\n  wallet after  {run.WalletAfter}\n  wallet found  {point.Wallet}\n" +
                    $"  found against before: {point.Found.Describe(run.Before)}\n" +
                    $"  found against after:  {point.Found.Describe(run.After)}");
            }
        }

        // The points of a relaunch that the power cut again are told apart, and their faults with all the others.
        var all = runs.SelectMany(run => run.Points).ToList();
        var points = all.Where(point => point.RelaunchWrite is null).ToList();
        var recovery = all.Where(point => point.RelaunchWrite is not null).ToList();
        foreach (var run in runs.OrderBy(run => run.Act.Name, StringComparer.Ordinal))
        {
            if (Count(run.Points.Where(point => point.RelaunchWrite is null), Verdict.OnceByRule) is > 0 and var once)
                say($"once_by_rule.{run.Act.Name} {once} ({run.Act.OnceByRule})");
        }

        var (lost, doubled) = (Count(all, Verdict.Lost), Count(all, Verdict.Doubled));
        var power = points.Where(point => point.Cut == Cut.Power).ToList();
        say($"acts {runs.Count}");
        say($"records {runs.SelectMany(run => run.Before.Records.Concat(run.After.Records)).Distinct().Count()}");
        say($"crash_points {points.Count(point => point.Cut == Cut.Kill)}");
        say($"fault_points {points.Count(point => point.Cut is Cut.FailOnce or Cut.Fill)}");
        say($"power_points {runs.Sum(run => run.Points.Where(point => point.Cut == Cut.Power).DistinctBy(point => point.Write).Count())}");
        say($"power_cuts {power.Sum(point => point.Outcomes)}");
        say($"power_relaunches {power.Count}");
        say($"recovery_cuts {recovery.Sum(point => point.Outcomes)}");
        say($"whole {Count(points, Verdict.Whole)}");
        say($"absent {Count(points, Verdict.Absent)}");
        say($"once_by_rule {Count(points, Verdict.OnceByRule)}");
        say($"lost {lost}");
        say($"doubled {doubled}");
        say($"failed_runs {failed}");
        say($"seconds {took.TotalSeconds:F0}");
        return lost + doubled + failed > 0 ? 1 : 0;
    }

    public static bool IsFault(CrashPoint point) => point.Verdict is Verdict.Lost or Verdict.Doubled;

    private static string Name(Cut cut) => cut switch
    {
        Cut.Kill => "killed",
        Cut.FailOnce => "failed once",
        Cut.Fill => "disk full",
        _ => "power cut",
    };

    /// <summary>The outcomes that were judged so: a power cut's relaunch stands for each outcome that left its folder.</summary>
    private static int Count(IEnumerable<CrashPoint> points, Verdict verdict) =>
        points.Where(point => point.Verdict == verdict).Sum(point => point.Outcomes);

    private static string Marker(bool? claimed) => claimed switch
    {
        true => "set",
        false => "unset",
        null => "none",
    };

    /// <summary>Runs a job and tells its failure, so that one act that cannot run does not hide the others.</summary>
    private static bool Guarded(string name, string run, Action job, Action<string> say, ref int failures)
    {
        try
        {
            job();
            return true;
        }
        catch (Exception fault)
        {
            Interlocked.Increment(ref failures);
            lock (say)
                say($"FAIL {name} {run} did not run: {fault}");
            return false;
        }
    }

    /// <remarks>Each job on a thread of its own: a headless game blocks its thread while the pool's threads work.</remarks>
    private static void InParallel(int jobs, Action<int> job)
    {
        var taken = -1;
        var lanes = Math.Clamp(Environment.ProcessorCount - 1, 1, Math.Max(jobs, 1));
        Task.WaitAll(Enumerable.Range(0, lanes).Select(_ => Task.Factory.StartNew(() =>
        {
            for (int next; (next = Interlocked.Increment(ref taken)) < jobs;)
                job(next);
        }, TaskCreationOptions.LongRunning)));
    }
}
