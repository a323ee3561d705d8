using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Sambrola.Staging;

/// <summary>
/// Threads that only paint, so that a frame's strips and pictures never queue behind the work of the thread pool,
/// such as the rasters that are made in the background.
/// </summary>
internal static class PaintCrew
{
    /// <summary>How many threads paint beside the caller.</summary>
    private static readonly int CrewSize = Environment.ProcessorCount - 1;

    private static readonly ConcurrentQueue<Loop> Tickets = [];

    /// <summary>
    /// Counts the tickets and wakes helpers for them. A slim semaphore spins for a while before it sleeps, which for a
    /// frame's small paint burnt more time on each helper than painting took.
    /// </summary>
    private static readonly Semaphore Waiting = StartCrew();

    /// <summary>Whether the caller runs every loop by itself, as the benchmark compares with the crew.</summary>
    public static bool IsAlone { get; set; }

    /// <summary>How many threads may run a loop side by side.</summary>
    public static int Threads => IsAlone ? 1 : CrewSize + 1;

    /// <summary>Runs the body for each index, on the calling thread and the crew, and returns once all have run.</summary>
    /// <param name="threads">How many threads run it at most, the caller's included.</param>
    /// <remarks>The caller takes indices itself, so a body may start a loop of its own.</remarks>
    public static void For(int count, Action<int> body, int threads = int.MaxValue)
    {
        var helpers = Math.Min(Math.Min(count, threads) - 1, Threads - 1);
        if (helpers <= 0)
        {
            for (var i = 0; i < count; i++)
                body(i);
            return;
        }

        // Whoever takes a ticket runs indices until none are left, so one ticket for each helper is enough.
        using var loop = new Loop(count, body);
        for (var i = 0; i < helpers; i++)
            Tickets.Enqueue(loop);
        Waiting.Release(helpers);
        loop.RunAll();
        loop.Wait();
    }

    private static Semaphore StartCrew()
    {
        var waiting = new Semaphore(0, int.MaxValue);
        for (var i = 1; i <= CrewSize; i++)
        {
            new Thread(() =>
            {
                // Each ticket is queued before its wake-up is counted, so whoever wakes finds one.
                while (true)
                {
                    waiting.WaitOne();
                    if (Tickets.TryDequeue(out var loop))
                        loop.RunAll();
                }
            })
            { IsBackground = true, Name = $"Painter {i}" }.Start();
        }

        return waiting;
    }

    private sealed class Loop(int count, Action<int> body) : IDisposable
    {
        private readonly ManualResetEventSlim _done = new(false, spinCount: 0);
        private int _next = -1;
        private int _finished;
        private ExceptionDispatchInfo? _failure;

        /// <summary>Runs the indices that are left, one after another, as long as there are any.</summary>
        public void RunAll()
        {
            while (RunNext())
            {
            }
        }

        private bool RunNext()
        {
            var index = Interlocked.Increment(ref _next);
            if (index >= count)
                return false;

            try
            {
                body(index);
            }
            catch (Exception failure)
            {
                _failure ??= ExceptionDispatchInfo.Capture(failure);
            }
            finally
            {
                if (Interlocked.Increment(ref _finished) == count)
                    _done.Set();
            }

            return true;
        }

        public void Wait()
        {
            _done.Wait();
            _failure?.Throw();
        }

        public void Dispose() => _done.Dispose();
    }
}
