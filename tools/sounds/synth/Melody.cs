namespace Sambrola.Tools;

/// <summary>Plays written lines on the zither.</summary>
/// <remarks>
/// A note is a pitch, its ornaments, and after a colon its length in pulses if that is not 1: <c>E5'~:3</c>.
/// The ornaments are <c>'</c> a grace note from above, <c>/</c> pressed up from the string below, <c>\</c> let sag,
/// <c>^</c> pressed and released, <c>~</c> vibrato and <c>*</c> tremolo. Bar lines are only for the reader.
/// </remarks>
public static class Melody
{
    private const double RingSeconds = 0.9;
    private const double GraceSeconds = 0.07;
    private const double TremoloSeconds = 0.1;

    public static Signal Play(this Signal track, string line, double at, double pulse, double gain = 1)
    {
        foreach (var note in line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var pulses = note.Split(':') is [_, var length] ? int.Parse(length) : 1;
            track.PlayNote(note, at, pulses * pulse, pulses > 1 ? gain : gain * 0.75);
            at += pulses * pulse;
        }

        return track;
    }

    private static void PlayNote(this Signal track, string note, double at, double seconds, double gain)
    {
        var pitch = Pitch.Of(note);
        if (note.Contains('\''))
            track.Add(Strings.Zither(pitch.Up(1).Hertz, 3 * GraceSeconds), at - GraceSeconds, gain * 0.45);
        if (note.Contains('*'))
        {
            for (var time = TremoloSeconds; time < seconds - TremoloSeconds; time += TremoloSeconds)
            {
                var swell = Curve.Through([0.2, 0.36, 0.18], time / seconds);
                track.Add(Strings.Zither(pitch.Hertz, 2 * TremoloSeconds), at + time, gain * swell);
            }
        }

        var ring = seconds + Math.Min(seconds + 0.3, RingSeconds);
        track.Add(Strings.Zither(pitch.Hertz, ring, time => note.Sum(mark => Bend(mark, pitch, time))), at, gain);
    }

    private static double Bend(char ornament, Pitch pitch, double time) => ornament switch
    {
        '/' => (pitch.Up(-1).Semitones - pitch.Semitones) * (1 - Curve.Ease((time - 0.04) / 0.14)),
        '\\' => (pitch.Up(-1).Semitones - pitch.Semitones) * Curve.Ease((time - 0.25) / 0.6),
        '^' => (pitch.Up(1).Semitones - pitch.Semitones) * Curve.Through([0, 0, 1, 1, 0], time / 0.65),
        '~' => 0.3 * Curve.Sine(5.2 * time) * Curve.Ease((time - 0.2) / 0.4),
        _ => 0,
    };
}
