namespace Sambrola.Tools;

/// <summary>A small wooden room: damped echoes side by side, then smeared.</summary>
public static class Room
{
    private const double ReverbSeconds = 1.5;
    private const double Brightness = 0.45;

    // Primes, so that the echoes never pile up on one another.
    private static readonly int[] EchoDelays = [1109, 1193, 1277, 1361, 1423, 1493, 1559, 1619];
    private static readonly int[] SmearDelays = [557, 439, 337, 223];

    /// <summary>Adds the room to a signal. Each <paramref name="ear"/> hears slightly different echoes.</summary>
    public static Signal InRoom(this Signal dry, double wet, int ear = 0)
    {
        var echoes = Signal.Silence(dry.Seconds);
        foreach (var delay in EchoDelays)
            echoes.Add(Echo(dry, delay + 24 * ear), gain: 1.0 / EchoDelays.Length);
        return Signal.Silence(dry.Seconds).Add(dry).Add(SmearDelays.Aggregate(echoes, Smear), gain: wet);
    }

    private static Signal Echo(Signal signal, int delay)
    {
        var feedback = Math.Pow(0.001, delay / (ReverbSeconds * Signal.Rate));
        var damped = 0.0;
        return Delayed(signal, delay, (sample, past) =>
        {
            damped = double.Lerp(damped, past, Brightness);
            return (sample + damped * feedback, past);
        });
    }

    private static Signal Smear(Signal signal, int delay) =>
        Delayed(signal, delay, (sample, past) => (sample + past / 2, past * 0.75 - sample / 2));

    private static Signal Delayed(Signal signal, int delay, Func<double, double, (double Kept, double Heard)> step)
    {
        var line = new double[delay];
        var heard = new double[signal.Samples.Length];
        for (var i = 0; i < heard.Length; i++)
            (line[i % delay], heard[i]) = step(signal.Samples[i], line[i % delay]);
        return new(heard);
    }
}
