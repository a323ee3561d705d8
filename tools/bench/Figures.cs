namespace Sambrola.Tools;

/// <summary>How the benchmarks sum up and report what they measure.</summary>
internal static class Figures
{
    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.000}");

    /// <summary>The smallest value that so many in a hundred do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToArray();
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);
}
