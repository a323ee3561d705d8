namespace Sambrola.Tools;

/// <summary>A finished sound of one or two channels, and its measurements in decibels.</summary>
public sealed partial class Recording(params Signal[] channels)
{
    private const double CeilingDecibels = -2;
    private const double MomentSeconds = 0.1;

    public IReadOnlyList<Signal> Channels => channels;

    public double Seconds => channels[0].Seconds;

    public double Peak => Largest(samples => samples.Max(Math.Abs));

    /// <summary>The level of the loudest tenth of a second, which is fair to a click and to a tune alike.</summary>
    public double Loudness => Largest(LoudestMoment);

    /// <summary>The step from or to silence when the sound is played once.</summary>
    public double Ends => Largest(samples => Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1])));

    /// <summary>The kink where a loop closes, against the sharpest just around it. Above 0 it sticks out.</summary>
    public double Seam => Largest(samples =>
    {
        const int reach = 200;
        double[] join = [.. samples[^reach..], .. samples[..reach]];
        return Sharpest(join[(reach - 2)..(reach + 2)]) / Math.Max(Sharpest(join[..reach]), Sharpest(join[reach..]));
    });

    /// <summary>The same sound at the given loudness, or as near as its peak allows.</summary>
    public Recording At(double loudness)
    {
        var gain = Math.Pow(10, Math.Min(loudness - Loudness, CeilingDecibels - Peak) / 20);
        return new([.. channels.Select(channel => channel.Map((sample, _) => sample * gain))]);
    }

    private double Largest(Func<double[], double> measure) =>
        20 * Math.Log10(channels.Max(channel => measure(channel.Samples)));

    private static double Sharpest(double[] samples) =>
        Enumerable.Range(1, samples.Length - 2).Max(i => Math.Abs(samples[i - 1] - 2 * samples[i] + samples[i + 1]));

    private static double LoudestMoment(double[] samples)
    {
        var (window, energy, most) = (Signal.CountOf(MomentSeconds), 0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }
}
