/*
 * Times a whole tree search against a plain arithmetic loop over as many children, then prints
 * both times and their ratio. MeasureTree picks the position and the scores, and keeps the fastest
 * turn of each as timed by Milliseconds. BareLoop does only the selection and the update on
 * arrays, so the ratio shows what the search costs beyond them.
 */
using System.Diagnostics;
using static Sambrola.Tools.Figures;

namespace Sambrola.Tools;

internal static partial class SearchBench
{
    private const int Children = 20;
    private const int Iterations = 50_010;

    /// <summary>Times one whole tree, with its redeal and play-outs, against the bare arithmetic in it.</summary>
    private static void MeasureTree()
    {
        State position;
        // Deals again until the position offers exactly 20 actions, as many as BareLoop has
        // scores; otherwise the two times would cover choices of different width.
        do
            position = new State(PointMode.Casino, CardCollection.NULL, 0, Deal().PlayerStates);
        while (position.actions.Length != Children);

        var search = ZandorController.CreateSearch(0, ZandorController.PlayOuts, threads: 1, cases: 1);
        var scores = Enumerable.Range(0, Children).Select(_ => RandomSource.Shared.Range(0f, 1f)).ToArray();

        // The fastest of many turns each, so that neither the compiler warming up nor other programs count.
        var (tree, bare) = (double.MaxValue, double.MaxValue);
        for (var turn = 0; turn < 200; turn++)
        {
            tree = Math.Min(tree, Milliseconds(() => search.compute(position).Wait()));
            bare = Math.Min(bare, Milliseconds(() => BareLoop(scores)));
        }

        Print("tree.ms", tree);
        Print("tree.bare.ms", bare);
        Print("tree.ratio", tree / bare);
    }

    private static void BareLoop(float[] scores)
    {
        // Copied because the rounds add to it, while the same scores serve every turn.
        var rewards = scores.ToArray();
        var visits = Array.ConvertAll(scores, _ => 1);
        // Each child starts with one visit, so total stays the sum of visits and the loop runs
        // 50,010 - 20 = 49,990 rounds.
        for (var total = scores.Length; total < Iterations; total++)
        {
            var log = Math.Log(total);
            var (best, bestValue) = (0, float.MinValue);
            for (var i = 0; i < scores.Length; i++)
            {
                var reciprocal = 1f / visits[i];
                // Mean reward plus a bonus that shrinks with visits: in the first round the bonus
                // is sqrt(2 * ln 20), about 2.45, for every child, so the highest score wins.
                var value = (float)(Math.Sqrt(log * 2 * reciprocal) + reciprocal * rewards[i]);
                if (value > bestValue)
                    (best, bestValue) = (i, value);
            }

            rewards[best] += scores[best];
            visits[best]++;
        }
    }

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
