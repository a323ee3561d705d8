namespace Sambrola.Tools;

/// <summary>Runs of one act: a whole one, one cut before it, and one cut at each chosen write of it, in each way.</summary>
public sealed class ActRuns(Act act, int seed)
{
    /// <summary>How long a run goes on once its act has ended: held changes are tried again in that time.</summary>
    private static readonly TimeSpan Aftermath = DataFolder.RetryInterval + TimeSpan.FromSeconds(1);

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
    public CrashPoint CutAt(Cut cut, int write)
    {
        using var game = act.Prepare(seed);
        switch (cut)
        {
            case Cut.Kill:
                Install(game, new StoppingDisk(write, countsFlushes: true));
                act.Perform(game);
                break;
            case Cut.FailOnce or Cut.Fill:
                var failing = new FailingDisk(write, fills: cut == Cut.Fill);
                Install(game, failing);
                game.ExpectsExceptions = true;
                act.Perform(game);
                failing.Free();
                game.Run(Aftermath.TotalSeconds);
                break;
            default:
                var power = new PowerDisk(game.DataRoot, write);
                Install(game, power);
                act.Perform(game);
                power.CutPower(kept: cut == Cut.PowerNone ? 0 : Math.Max(0, power.Unkept - 1));
                break;
        }

        var (found, wallet, claimed, offered) = Relaunched(game);
        var verdict = Judge.Of(Before, After, found, claimed, offered, act.OnceByRule is not null, act.GoesOnInto);
        return new CrashPoint(cut, write, Written[write - 1], found, wallet, claimed, offered, verdict);
    }

    private static void Install(HeadlessGame game, Disk disk) => ((HeadlessHost)game).Launch.Data.Disk = disk;

    /// <summary>Ends the launch as a crash would, starts again, and reads the records once owed goods are paid.</summary>
    private (RecordLedger Records, Ledger Wallet, bool? Claimed, bool Offered) Relaunched(HeadlessGame game)
    {
        game.Relaunch(killed: true);
        game.ExpectsExceptions = false;

        // Some goods owed are paid where their screen first shows, such as a spin's prize on the home screen.
        game.RunUntil(() => game.Stage.SceneName is Constant.SCENE_HOME or Constant.SCENE_GAME);
        game.Run(2);
        act.Settle?.Invoke(game);
        var (records, wallet, claimed) = (Judged(RecordLedger.Read()), Ledger.Read(), act.Claimed?.Invoke(game));
        return (records, wallet, claimed, act.IsOfferedAgain(game, claimed));
    }

    /// <summary>The fields that are judged for the act: all but those that its relaunches make anew.</summary>
    private RecordLedger Judged(RecordLedger records) =>
        records.Only(field => !act.MadeAnew.Any(start => field.StartsWith(start, StringComparison.Ordinal)));
}
