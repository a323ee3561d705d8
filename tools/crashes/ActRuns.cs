namespace Sambrola.Tools;

/// <summary>Runs of one act: a whole one, one cut before it, and one cut at each chosen write of it.</summary>
public sealed class ActRuns(Act act, int seed)
{
    public Act Act => act;

    /// <summary>The ledger of a relaunch just before the act.</summary>
    public Ledger Before { get; private set; } = null!;

    /// <summary>The ledger of a relaunch just after it, once it has settled.</summary>
    public Ledger After { get; private set; } = null!;

    /// <summary>The file of each write that the act makes, in order.</summary>
    public IReadOnlyList<string> Written { get; private set; } = [];

    public List<CrashPoint> Points { get; } = [];

    /// <summary>Runs the act whole and cut before it, which gives its writes and the two ledgers.</summary>
    public void Measure()
    {
        using (var game = act.Prepare(seed))
        {
            Before = Relaunched(game).Ledger;
        }

        using (var game = act.Prepare(seed))
        {
            var disk = new StoppingDisk();
            Install(game, disk);
            act.Perform(game);
            Written = [.. disk.Written];
            After = Relaunched(game).Ledger;
        }
    }

    /// <summary>Runs the act with the data folder stopping at a write, from 1, and judges what the relaunch finds.</summary>
    public CrashPoint CutAt(int write)
    {
        using var game = act.Prepare(seed);
        Install(game, new StoppingDisk(write));
        act.Perform(game);
        var (found, claimed) = Relaunched(game);
        return new CrashPoint(write, Written[write - 1], found, claimed, Judge.Of(Before, After, found, claimed));
    }

    private static void Install(HeadlessGame game, Disk disk) => ((HeadlessHost)game).Launch.Data.Disk = disk;

    /// <summary>Ends the launch as a crash would, starts again, and reads the ledger once owed goods are paid.</summary>
    private (Ledger Ledger, bool? Claimed) Relaunched(HeadlessGame game)
    {
        game.Relaunch(killed: true);

        // Some goods owed are paid where their screen first shows, such as a spin's prize on the home screen.
        game.RunUntil(() => game.Stage.SceneName is Constant.SCENE_HOME or Constant.SCENE_GAME);
        game.Run(2);
        return (Ledger.Read(), act.Claimed?.Invoke(game));
    }
}
