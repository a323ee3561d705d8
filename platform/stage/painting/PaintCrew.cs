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

    private static readonly BlockingCollection<Loop> Tickets = StartCrew();

    /// <summary>Runs the body for each index, on the calling thread and the crew, and returns once all have run.</summary>
    /// <remarks>The caller takes indices itself, so a body may start a loop of its own.</remarks>
    public static void For(int count, Action<int> body)
    {
        if (count <= 1)
        {
            if (count == 1)
                body(0);
            return;
        }

        // Whoever takes a ticket runs indices until none are left, so one ticket for each helper is enough.
        using var loop = new Loop(count, body);
        for (var i = 0; i < Math.Min(count - 1, CrewSize); i++)
            Tickets.Add(loop);
        loop.RunAll();
        loop.Wait();
    }

    private static BlockingCollection<Loop> StartCrew()
    {
        var tickets = new BlockingCollection<Loop>();
        for (var i = 1; i <= CrewSize; i++)
        {
            new Thread(() =>
            {
                foreach (var loop in tickets.GetConsumingEnumerable())
                    loop.RunAll();
            })
            { IsBackground = true, Name = $"Painter {i}" }.Start();
        }

        return tickets;
    }

    private sealed class Loop(int count, Action<int> body) : IDisposable
    {
        private readonly ManualResetEventSlim _done = new();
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
