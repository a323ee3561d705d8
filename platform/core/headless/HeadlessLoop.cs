using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Sambrola.Core;

/// <summary>
/// A launch for tests and tools: a manual clock, a seeded random source and a throw-away data folder.
/// Every frame first waits for the worker threads, so that a run repeats from its seed.
/// </summary>
/// <remarks>
/// An exception that reaches the log fails the run at the next frame, unless it is expected.
/// Create it in a test's body: the test runner replaces the synchronization context after constructors have run.
/// </remarks>
public class HeadlessLoop : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly RandomSource _random;
    private readonly bool _keepsData;
    private volatile string? _firstException;

    /// <param name="dataRoot">A data folder that is written as a player's is, and kept, in place of a new one.</param>
    public HeadlessLoop(int seed = 1, string? dataRoot = null)
    {
        _keepsData = dataRoot is not null;
        DataRoot = dataRoot ?? Directory.CreateTempSubdirectory("sambrola-").FullName;
        _random = new RandomSource((ulong)seed);
        BeginLaunch();
    }

    public Launch Launch { get; private set; } = null!;

    /// <summary>Each relaunch, once its data folder is open and before the game starts in it.</summary>
    public event Action? Relaunched;

    public ManualClock Clock { get; } = new();
    public string DataRoot { get; }

    /// <summary>Makes the disk of the next launch, which then opens the data folder through it from the first.</summary>
    /// <remarks>It is taken once: the launch after that has a disk of its own again.</remarks>
    public Func<Disk>? NextLaunchDisk { get; set; }

    /// <summary>The latest entries of the log, across relaunches.</summary>
    public IEnumerable<LogEntry> Logged => _log;

    /// <summary>Set it where a logged exception is the point of the test.</summary>
    public bool ExpectsExceptions { get; set; }

    private double FrameSeconds => 1.0 / Launch.Loop.TargetFrameRate;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Launch.Loop.Workers.WaitUntilIdle();
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Launch.Loop.Step(FrameSeconds);
            if (_firstException is { } exception)
                throw new InvalidOperationException($"The game logged an exception: {exception}");
        }
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 1e-6));

    /// <summary>Steps frames until the condition holds, and fails if that takes more game time than allowed.</summary>
    public void RunUntil(
        Func<bool> condition,
        double within = 60,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited > within)
                throw new TimeoutException($"Still waiting after {within} s for: {what}");
            Step();
        }
    }

    /// <summary>Steps frames until the task ends, and gives its result.</summary>
    public T Finish<T>(Task<T> task, double within = 60)
    {
        Finish((Task)task, within);
        return task.Result;
    }

    /// <inheritdoc cref="Finish{T}"/>
    public void Finish(Task task, double within = 60)
    {
        RunUntil(() => task.IsCompleted, within);
        task.GetAwaiter().GetResult();
    }

    /// <summary>Ends this launch and begins another on the same data folder and clock.</summary>
    public virtual void Relaunch()
    {
        EndLaunch();
        BeginLaunch();
        Relaunched?.Invoke();
    }

    public virtual void Dispose()
    {
        EndLaunch();
        if (!_keepsData)
            Directory.Delete(DataRoot, recursive: true);
    }

    private void BeginLaunch()
    {
        var disk = NextLaunchDisk?.Invoke() ?? new Disk(flushes: _keepsData);
        NextLaunchDisk = null;
        Launch = new Launch(Clock, _random, new DataFolder(DataRoot, disk));
        Log.Written += Record;
        Launch.Data.LogOpening();
    }

    private void EndLaunch()
    {
        Launch.Loop.Workers.WaitUntilIdle();
        Launch.Dispose();
    }

    private void Record(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (_log.Count > 2000)
            _log.TryDequeue(out _);
        if (entry.Severity == LogSeverity.Exception && !ExpectsExceptions)
            _firstException ??= entry.Message;
    }
}
