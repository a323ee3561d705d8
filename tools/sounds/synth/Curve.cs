namespace Sambrola.Tools;

/// <summary>The shapes that envelopes and pitch lines are made of.</summary>
public static class Curve
{
    /// <summary>A smooth step: 0 up to 0, and 1 from 1 on.</summary>
    public static double Ease(double x) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(x, 0, 1));

    /// <summary>Dies away from 1, to about a third in every <paramref name="life"/>.</summary>
    public static double Decay(double time, double life) => Math.Exp(-time / life);

    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    /// <summary>The frequency ratio of an interval.</summary>
    public static double Ratio(double semitones) => Math.Pow(2, semitones / 12);

    /// <summary>Passes smoothly through evenly spaced points as <paramref name="x"/> goes from 0 to 1.</summary>
    public static double Through(double[] points, double x)
    {
        var place = Math.Clamp(x, 0, 1) * (points.Length - 1);
        var before = Math.Min((int)place, points.Length - 2);
        return double.Lerp(points[before], points[before + 1], Ease(place - before));
    }
}
