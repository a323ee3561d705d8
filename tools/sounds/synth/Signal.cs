namespace Sambrola.Tools;

/// <summary>One channel of sound being worked on. Times are in seconds, and full scale is 1.</summary>
public sealed class Signal(double[] samples)
{
    public const int Rate = 44_100;

    public double[] Samples { get; } = samples;

    public double Seconds => (double)Samples.Length / Rate;

    public static int CountOf(double seconds) => (int)Math.Round(seconds * Rate);

    public static Signal Silence(double seconds) => new(new double[CountOf(seconds)]);

    /// <summary>Samples a function of time. It is called in order, so it may keep state.</summary>
    public static Signal Of(double seconds, Func<double, double> wave) =>
        Silence(seconds).Map((_, time) => wave(time));

    public Signal Map(Func<double, double, double> ofSampleAndTime) =>
        new([.. Samples.Select((sample, i) => ofSampleAndTime(sample, (double)i / Rate))]);

    /// <summary>Mixes another signal into this one. Whatever runs past the end is dropped.</summary>
    public Signal Add(Signal other, double at = 0, double gain = 1)
    {
        var start = CountOf(at);
        for (var i = 0; i < other.Samples.Length && start + i < Samples.Length; i++)
            Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    /// <summary>Eases both ends to silence, so that neither clicks.</summary>
    public Signal Faded(double rise, double fall) =>
        Map((sample, time) => sample * Curve.Ease(time / rise) * Curve.Ease((Seconds - time) / fall));

    /// <summary>Winds the signal round a loop, so that what rings past its end sounds under its beginning.</summary>
    public Signal Wrapped(double seconds)
    {
        var loop = Silence(seconds);
        for (var i = 0; i < Samples.Length; i++)
            loop.Samples[i % loop.Samples.Length] += Samples[i];
        return loop;
    }
}
