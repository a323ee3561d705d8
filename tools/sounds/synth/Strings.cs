namespace Sambrola.Tools;

/// <summary>Plucked strings, built up from their harmonics.</summary>
public static class Strings
{
    private const double HighestHertz = 9000;

    /// <summary>A steel string plucked near the bridge; <paramref name="bend"/> gives semitones over time.</summary>
    public static Signal Zither(double hertz, double seconds, Func<double, double>? bend = null) =>
        Pluck(hertz, seconds, place: 0.13, softness: 1.25, life: 1.1 * Math.Sqrt(440 / hertz), bend)
            .Faded(0.002, seconds / 3);

    /// <summary>The same strings under the flesh of the thumb.</summary>
    public static Signal SoftZither(double hertz, double seconds) =>
        Pluck(hertz, seconds, place: 0.22, softness: 1.7, life: 1.2).Faded(0.004, seconds / 2);

    public static Signal Bass(double hertz, double seconds) =>
        Pluck(hertz, seconds, place: 0.2, softness: 2.1, life: 1.6).Faded(0.015, seconds / 3);

    private static Signal Pluck(
        double hertz, double seconds, double place, double softness, double life, Func<double, double>? bend = null)
    {
        var harmonics = Enumerable.Range(1, Math.Min(24, (int)(HighestHertz / hertz))).ToArray();
        var levels = Array.ConvertAll(harmonics, n => Math.Sin(Math.PI * n * place) / Math.Pow(n, softness));
        var decays = Array.ConvertAll(harmonics, n => Curve.Decay(1.0 / Signal.Rate, life / Math.Pow(n, 0.8)));
        var (phase, fundamental) = (0.0, levels[0]);
        return Signal.Of(seconds, time =>
        {
            // A string starts out a little sharp and loud, from the tension of the pluck.
            var tension = Curve.Decay(time, 0.06);
            phase += hertz * Curve.Ratio((bend?.Invoke(time) ?? 0) + 0.1 * tension) / Signal.Rate;

            // Each harmonic follows from the two below it, which saves a sine apiece.
            var (sum, below, sine, twiceCosine) = (0.0, 0.0, Curve.Sine(phase), 2 * Math.Cos(Math.Tau * phase));
            for (var i = 0; i < levels.Length; i++)
            {
                sum += sine * (levels[i] *= decays[i]);
                (below, sine) = (sine, twiceCosine * sine - below);
            }

            return sum / fundamental * (0.6 + 0.4 * tension);
        });
    }
}
