namespace Sambrola.Core;

/// <summary>The main thread's heartbeat. A host calls <see cref="Step"/> once a frame; awaits resume inside it.</summary>
/// <remarks>What a frame saves commits as one, so an act that is done within a frame is on disk whole or not at all.</remarks>
public sealed class FrameLoop : IDisposable
{
    private readonly DataFolder _data;
    private readonly Action _runPhases;
    private readonly List<Action>[] _phases = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private readonly MainThreadContext _context = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly int _mainThreadId = Environment.CurrentManagedThreadId;
    private readonly List<Routine> _routines = [];

    internal FrameLoop(DataFolder data)
    {
        _data = data;
        _runPhases = RunPhases;
        Timers = new TimerList(Time);
        On(FramePhase.Posted, _context.RunPosted);
        On(FramePhase.Timers, Timers.CompleteDue);
        On(FramePhase.Routines, AdvanceRoutines);
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    public static FrameLoop Current => Launch.Current.Loop;

    public GameTime Time { get; } = new();
    public WorkerPool Workers { get; } = new();
    public int TargetFrameRate { get; set; } = 60;
    public bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    internal TimerList Timers { get; }

    /// <summary>Calls back in that phase of every frame, after the callbacks added before it.</summary>
    public void On(FramePhase phase, Action callback) => _phases[(int)phase].Add(callback);

    /// <summary>Runs work on the main thread at the start of the next frame. Any thread may post.</summary>
    public void Post(Action work) => _context.Post(static work => ((Action)work!)(), work);

    /// <summary>Runs a routine up to its first wait at once, and on from there in later frames.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps, CancellationToken cancellation = default)
    {
        var routine = new Routine(steps.GetEnumerator(), Time, cancellation);
        _routines.Add(routine);
        routine.Advance();
        return routine;
    }

    /// <summary>Runs one frame that comes <paramref name="seconds"/> after the last.</summary>
    public void Step(double seconds)
    {
        SynchronizationContext.SetSynchronizationContext(_context);
        Time.Advance(seconds);
        _data.InOneCommit(_runPhases);
    }

    public void Dispose()
    {
        if (SynchronizationContext.Current == _context)
            SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    private void RunPhases()
    {
        foreach (var callbacks in _phases)
        {
            for (var i = 0; i < callbacks.Count; i++)
                Log.Guard(callbacks[i]);
        }
    }

    private void AdvanceRoutines()
    {
        for (var i = 0; i < _routines.Count; i++)
            _routines[i].Advance();
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
