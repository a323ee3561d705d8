/*
 * Renders a two-channel loop of 16 × 3.2 = 51.2 s. Background mixes lead, chords, bass and bells
 * on separate tracks that run six seconds longer, then Ear balances them for each channel, adds
 * the room and folds the overhang back over the start. Harmony sets the length, chords, bass and
 * bells; Tune stays in step only while its bars add up to eight pulses.
 */
namespace Sambrola.Tools;

/// <summary>The background loop: sixteen slow bars for two zithers and a bass.</summary>
public static class Music
{
    private const double Pulse = 0.4;
    private const double Bar = 8 * Pulse;
    private const double TailSeconds = 6;

    // The file begins just before the first beat, where the least is sounding.
    private const double LeadIn = 0.06;

    // A question and its answer, a higher middle part, and a way down that leads back to the start.
    private const string Tune = """
        A4/:2 B4 D5 E5'~:3 D5  | F5/:2 E5 D5 B4~:4     | E5':2 D5 B4 A4 B4 D5:2   | B4' A4 F4 E4 A4/~:4
        A4/:2 B4 D5 E5'~:3 F5  | A5/:2 F5 E5 D5':3 E5  | F5 E5 B4':2 A4 B4 E5^:2  | D5~:8
        B5*:4 A5 F5 A5/:2      | F5'~:3 E5 D5 E5 F5:2  | E5*:4 F5 A5 B5/:2        | A5':2 F5 E5'~:5
        F5/:2 E5 D5 B4'~:3 D5  | E5^:2 D5 B4 A4':2 F4 A4 | B4/:2 D5 B4 A4':2 F4 E4 | D4'~:6 E4 F4
        """;

    /// <summary>
    /// One letter a bar; each must be a key of Chords and a letter that Pitch knows.
    /// </summary>
    private const string Harmony = "DBEA" + "DFAD" + "BFEA" + "BEAD";

    /// <summary>For each bass note, the strings of the broken chord above it.</summary>
    private static readonly Dictionary<char, string[]> Chords = new()
    {
        ['D'] = ["D3", "A3", "D4", "F4"],
        ['E'] = ["E3", "B3", "D4", "E4"],
        ['F'] = ["F3", "A3", "D4", "E4"],
        ['A'] = ["E3", "A3", "B3", "E4"],
        ['B'] = ["F3", "B3", "D4", "F4"],
    };

    private static readonly (int Pulse, int String)[] Resting = [(0, 0), (1, 1), (2, 2), (3, 3), (5, 2), (6, 1)];
    /// <summary>
    /// Has to stay below Resting, since static fields are initialised in textual order and the
    /// spread needs a filled array.
    /// </summary>
    private static readonly (int Pulse, int String)[] Flowing = [.. Resting, (4, 1), (7, 2)];

    private static double Seconds => Harmony.Length * Bar;

    public static Recording Background(RandomSource random)
    {
        // The run's eleven notes, each a sixth of a pulse, start 0.73 s early so that they end as
        // the middle part begins at 25.66 s.
        var lead = Track().Play(Tune, LeadIn, Pulse)
            .Play("A3 B3 D4 E4 F4 A4 B4 D5 E5 F5 A5", LeadIn + 8 * Bar - 11 * Pulse / 6, Pulse / 6, gain: 0.35);
        var (chords, bass, bells) = (Track(), Track(), Track());
        for (var bar = 0; bar < Harmony.Length; bar++)
        {
            var (at, chord) = (LeadIn + bar * Bar, Chords[Harmony[bar]]);
            var isMiddlePart = bar / 4 == 2;
            foreach (var (pulse, index) in isMiddlePart ? Flowing : Resting)
            {
                var (late, touch) = (random.Range(0.005f, 0.025f), random.Range(0.75f, 1f));
                chords.Add(Strings.SoftZither(Pitch.Of(chord[index]).Hertz, 1.6), at + pulse * Pulse + late, touch);
            }

            bass.Add(Strings.Bass(Pitch.Of($"{Harmony[bar]}2").Hertz, Bar + 0.2), at);
            if (bar % 4 == 3)
                bells.Add(Percussion.Bell(Pitch.Of($"{Harmony[bar]}6").Hertz, 0.5), at + 5 * Pulse);
        }

        return new(Ear(0, leadGain: 1, chordGain: 0.22, bellGain: 0.08), Ear(1, 0.8, 0.38, 0.04));

        // Starts from a fresh track, because Add changes its target and both ears share the parts.
        // The bass joins after the room and so stays dry. Wrapped comes last so that the echoes
        // fold over too.
        Signal Ear(int ear, double leadGain, double chordGain, double bellGain) => Track()
            .Add(lead, gain: leadGain).Add(chords, gain: chordGain).Add(bells, gain: bellGain)
            .InRoom(0.55, ear).Add(bass, gain: 0.42).Wrapped(Seconds);
    }

    private static Signal Track() => Signal.Silence(Seconds + TailSeconds);
}
