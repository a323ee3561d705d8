namespace Sambrola.Tools;

/// <summary>Things that are struck, shaken or brushed.</summary>
public static class Percussion
{
    public static Signal Bell(double hertz, double life = 0.3) =>
        Struck(hertz, life, (1, 1), (2, 0.3), (2.76, 0.22), (5.4, 0.08));

    public static Signal Coin(double hertz) => Struck(hertz, 0.06, (1, 1), (1.51, 0.6), (2.32, 0.4), (3.1, 0.2));

    public static Signal WoodBlock(double hertz, double life = 0.014) =>
        Struck(hertz, life, (1, 1), (1.58, 0.4), (2.57, 0.3), (4.2, 0.12));

    public static Signal Gong(double hertz) => Struck(hertz, 1.1,
        (1, 1), (1.008, 0.4), (2, 0.6), (2.02, 0.3), (2.97, 0.45), (4.11, 0.3), (5.43, 0.22), (6.8, 0.15), (9.2, 0.1));

    /// <summary>A skin that sinks to its pitch, overdriven so that small loudspeakers carry it too.</summary>
    public static Signal Drum(double hertz, double life = 0.1)
    {
        var phase = 0.0;
        return Signal.Of(life * 6, time =>
        {
            phase += hertz * (1 + 1.4 * Curve.Decay(time, 0.02)) / Signal.Rate;
            var skin = Curve.Sine(phase) + 0.4 * Curve.Sine(phase * 2.3) * Curve.Decay(time, life);
            return Math.Tanh(1.8 * skin * Curve.Decay(time, life));
        }).Faded(0.001, life);
    }

    /// <summary>A band of noise that swells, then dies, while it slides from one frequency to another.</summary>
    public static Signal Hiss(RandomSource random, double fromHertz, double toHertz, double swell, double life)
    {
        var (band, top) = (new Filter(), new Filter());
        var seconds = swell + life * 6;
        return Signal.Of(seconds, time =>
        {
            var noise = band.Step(random.Range(-3f, 3f), double.Lerp(fromHertz, toHertz, time / seconds), 1.1).Band;
            return top.Step(noise, 9000).Low * Curve.Decay(Math.Max(0, time - swell), life);
        }).Faded(swell, life);
    }

    /// <summary>A body that rings in several modes, of which the higher die sooner.</summary>
    private static Signal Struck(double hertz, double life, params (double Ratio, double Level)[] modes) =>
        Signal.Of(life * 6, time => modes.Sum(mode =>
                mode.Level * Curve.Sine(hertz * mode.Ratio * time) * Curve.Decay(time, life / Math.Sqrt(mode.Ratio))))
            .Faded(0.0008, life);
}
