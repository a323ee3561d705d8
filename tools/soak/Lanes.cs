namespace Sambrola.Tools;

/// <summary>Runs numbered jobs a few at a time.</summary>
internal static class Lanes
{
    private static readonly int Count = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    /// <remarks>On threads of their own: a headless game blocks its thread while the pool's threads search.</remarks>
    public static void Run(int jobs, Action<int> job)
    {
        var taken = -1;
        Task.WaitAll(Enumerable.Range(0, Count).Select(_ => Task.Factory.StartNew(() =>
        {
            for (int next; (next = Interlocked.Increment(ref taken)) < jobs;)
                job(next);
        }, TaskCreationOptions.LongRunning)));
    }
}
