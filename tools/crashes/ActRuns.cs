using System.Security.Cryptography;

namespace Sambrola.Tools;

/// <summary>Runs of one act: a whole one, one cut before it, and one cut at each chosen write of it, in each way.</summary>
public sealed partial class ActRuns(Act act, int seed)
{
    /// <summary>How long a run goes on once its act has ended: held changes are tried again in that time.</summary>
    private static readonly TimeSpan Aftermath = DataFolder.RetryInterval + TimeSpan.FromSeconds(1);

    /// <summary>How many ways of keeping the changes since the flushes each power cut tries, at most.</summary>
    private const int PowerOutcomes = 64;

    public Act Act => act;

    /// <summary>Every record of a relaunch just before the act.</summary>
    public RecordLedger Before { get; private set; } = null!;

    /// <summary>Every record of a relaunch just after it, once it has settled.</summary>
    public RecordLedger After { get; private set; } = null!;

    public Ledger WalletBefore { get; private set; } = null!;
    public Ledger WalletAfter { get; private set; } = null!;

    /// <summary>Each write that the act makes, in order, its flushes among them.</summary>
    public IReadOnlyList<string> Written { get; private set; } = [];

    /// <summary>The first write of each commit that follows a move, where the act goes on into the others' moves.</summary>
    public IReadOnlyList<int> MoveStarts { get; private set; } = [];

    public List<CrashPoint> Points { get; } = [];

    /// <summary>Runs the act whole and cut before it, which gives its writes and the two ledgers.</summary>
    public void Measure()
    {
        using (var game = act.Prepare(seed))
        {
            (Before, WalletBefore) = act.IsLaunch
                ? (Judged(RecordLedger.OnDisk(game.DataRoot)), Ledger.Read())
                : Relaunched(game) is var (records, wallet, _, _) ? (records, wallet) : default;
        }

        using (var game = act.Prepare(seed))
        {
            var disk = new StoppingDisk(countsFlushes: true);
            Install(game, disk);
            List<int> moveStarts = [];
            if (act.GoesOnIntoMoves)
                Moves.FollowCommits(() => moveStarts.Add(disk.Writes + 1));
            act.Perform(game);
            MoveStarts = moveStarts;
            game.Run(Aftermath.TotalSeconds);
            Written = [.. disk.Written];
            (After, WalletAfter, _, _) = Relaunched(game);
        }
    }

    /// <summary>Runs the act cut at a write, from 1, in the way given, and judges what the relaunch finds.</summary>
    /// <remarks>A power cut gives one point for each folder that its outcomes leave once the launch has recovered it.</remarks>
    public IEnumerable<CrashPoint> CutAt(Cut cut, int write)
    {
        if (cut == Cut.Power)
            return PowerCuts(write);

        using var game = act.Prepare(seed);
        bool? shown = null;
        if (cut == Cut.Kill)
        {
            Install(game, new StoppingDisk(write, countsFlushes: true) { Stopped = () => shown = act.Shown?.Invoke(game) });
            act.Perform(game);
        }
        else
        {
            var failing = new FailingDisk(write, fills: cut == Cut.Fill);
            Install(game, failing);
            game.ExpectsExceptions = true;
            act.Perform(game);
            failing.Free();
            game.Run(Aftermath.TotalSeconds);
            shown = act.Shown?.Invoke(game);
        }

        return [Judged(cut, write, Relaunched(game, shown), outcomes: 1)];
    }

    /// <summary>
    /// Cuts the power at a write, or once the act is over (one past its last write), in each way that the disk may
    /// keep what came since the flushes. Outcomes that leave the same folder once a launch has recovered it are
    /// judged by one relaunch, since the launch reads nothing else: that one is run again up to the cut. Outcomes
    /// whose relaunch finds a journal are noted, for <see cref="CutRecovery"/> to cut that relaunch again.
    /// </summary>
    private List<CrashPoint> PowerCuts(int write)
    {
        var (game, power, shown) = PoweredUntil(write);
        var outcomes = power.Outcomes(PowerOutcomes, seed * 100_003 + write)
            .Select(outcome => (Choices: outcome, Launch: Recovered(power.Platter(outcome))))
            .ToList();
        NoteJournalsFound(write, outcomes);

        List<CrashPoint> points = [];
        foreach (var (index, folder) in outcomes.GroupBy(outcome => outcome.Launch.Folder).Index())
        {
            if (index > 0)
                (game, power, shown) = PoweredUntil(write);
            using (game)
            {
                if (Recovered(power.Platter(folder.First().Choices)).Folder != folder.Key)
                    throw new InvalidOperationException($"The run to write {write} did not repeat itself.");
                power.CutPower(folder.First().Choices);
                points.Add(Judged(Cut.Power, write, Relaunched(game, shown()), folder.Count()));
            }
        }

        return points;
    }

    /// <summary>The act run until the power goes at a write, or until it is over and settled.</summary>
    /// <returns>With whether the act had shown its goods as the power went.</returns>
    private (HeadlessGame Game, PowerDisk Disk, Func<bool?> Shown) PoweredUntil(int write)
    {
        var game = act.Prepare(seed);
        bool? shown = null;
        var power = new PowerDisk(game.DataRoot, write) { Stopped = () => shown = act.Shown?.Invoke(game) };
        Install(game, power);
        act.Perform(game);
        if (!power.HasStopped)
        {
            game.Run(Aftermath.TotalSeconds);
            shown = act.Shown?.Invoke(game);
        }

        return (game, power, () => shown);
    }

    /// <summary>The folder that a launch makes of what the platter holds: its files, by name and content.</summary>
    /// <returns>With the writes that the launch made to recover it, in order.</returns>
    private static (string Folder, IReadOnlyList<string> Writes) Recovered(Dictionary<string, byte[]> platter)
    {
        var scratch = Directory.CreateTempSubdirectory("sambrola-cut-").FullName;
        try
        {
            var disk = new StoppingDisk(countsFlushes: true);
            new DataFolder(Restored(scratch, platter), disk).Dispose();
            var folder = string.Join('\n', Directory.EnumerateFiles(scratch)
                .Where(path => Path.GetFileName(path) != ".lock")
                .Order(StringComparer.Ordinal)
                .Select(path => $"{Path.GetFileName(path)} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))}"));
            return (folder, disk.Written);
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>Judges a relaunch. Once the act is over, all of it is on disk: none of it is lost.</summary>
    /// <param name="relaunchWrite">The write of the relaunch at which the power went again, where it did.</param>
    private CrashPoint Judged(
        Cut cut, int write, (RecordLedger Found, Ledger Wallet, bool? Claimed, bool Offered) relaunch, int outcomes,
        int? relaunchWrite = null)
    {
        var (found, wallet, claimed, offered) = relaunch;
        var verdict = Judge.Of(Before, After, found, claimed, offered, act.OnceByRule is not null, act.GoesOnInto);
        var isOver = write > Written.Count;
        if (isOver && verdict is (Verdict.Absent or Verdict.OnceByRule) && !found.SameAs(After))
            verdict = Verdict.Lost;
        var file = isOver ? "once the act is over" : Written[write - 1];
        return new CrashPoint(cut, write, file, found, wallet, claimed, offered, verdict, outcomes, relaunchWrite);
    }

    private static void Install(HeadlessGame game, Disk disk) => ((HeadlessHost)game).Launch.Data.Disk = disk;

    /// <summary>Ends the launch as a crash would, starts again, and reads the records once owed goods are paid.</summary>
    /// <param name="shown">Whether the act had shown its goods before the cut, where it tells.</param>
    private (RecordLedger Records, Ledger Wallet, bool? Claimed, bool Offered) Relaunched(HeadlessGame game, bool? shown = null)
    {
        game.Relaunch(killed: true);
        Settled(game);
        var (records, wallet, claimed) = (Judged(RecordLedger.Read()), Ledger.Read(), act.Claimed?.Invoke(game));
        return (records, wallet, claimed, act.IsOfferedAgain(game, claimed) || shown == false);
    }

    /// <summary>Runs a relaunch until the act's goods owed are paid, as the next launch would find them.</summary>
    /// <param name="until">Ends it as soon as it holds, where nothing more is wanted of the relaunch.</param>
    private void Settled(HeadlessGame game, Func<bool>? until = null)
    {
        game.ExpectsExceptions = false;

        // Some goods owed are paid where their screen first shows, such as a spin's prize on the home screen.
        game.RunUntil(() => until?.Invoke() == true || game.Stage.SceneName is Constant.SCENE_HOME or Constant.SCENE_GAME);
        if (until?.Invoke() == true)
            return;
        game.Run(2);
        act.Settle?.Invoke(game);
    }

    /// <summary>The fields that are judged for the act: all but those that its relaunches make anew.</summary>
    private RecordLedger Judged(RecordLedger records) =>
        records.Only(field => !act.MadeAnew.Any(start => field.StartsWith(start, StringComparison.Ordinal)));
}
