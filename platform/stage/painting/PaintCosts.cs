using System.Diagnostics;

namespace Sambrola.Staging;

/// <summary>Sums the time that painting spends on each of its costs, while someone asks for it.</summary>
/// <remarks>The main thread's alone: what the workers do costs no frame.</remarks>
public static class PaintCosts
{
    private static readonly double[] Milliseconds = new double[Enum.GetValues<PaintCost>().Length];
    private static readonly int[] Counts = new int[Milliseconds.Length];

    public static bool IsOn { get; set; }

    /// <summary>The sums since the last call, by cost, with how many times each was paid; then it starts again.</summary>
    public static (PaintCost Cost, double Milliseconds, int Count)[] Take()
    {
        var taken = Enum.GetValues<PaintCost>().Select(cost => (cost, Milliseconds[(int)cost], Counts[(int)cost])).ToArray();
        Array.Clear(Milliseconds);
        Array.Clear(Counts);
        return taken;
    }

    /// <summary>Counts the time until it is disposed towards a cost; nothing while no one asks.</summary>
    internal static Measure Of(PaintCost cost) =>
        new(cost, IsOn && !Thread.CurrentThread.IsBackground ? Stopwatch.GetTimestamp() : 0);

    /// <summary>One measure under way; a struct, so that a steady frame allocates nothing for it.</summary>
    internal readonly struct Measure(PaintCost cost, long start) : IDisposable
    {
        public void Dispose()
        {
            if (start == 0)
                return;
            Milliseconds[(int)cost] += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            Counts[(int)cost]++;
        }
    }
}
