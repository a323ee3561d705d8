namespace Sambrola.Tools;

/// <summary>A cartoon character's throat: a buzz and a breath, shaped by moving formants.</summary>
/// <param name="Hertz">The speaking pitch.</param>
/// <param name="Smallness">Scales the formants: 1 is a grown man, 1.3 a child.</param>
/// <param name="Growl">How much every other pulse of the voice is weakened, from 0 to 1.</param>
/// <param name="Wobble">The depth of the vibrato, in semitones.</param>
public sealed record Speaker(double Hertz, double Smallness, double Growl = 0, double Wobble = 0.15)
{
    private const double ReleaseSeconds = 0.2;
    private const double TopHertz = 7000;

    public Signal Say(RandomSource random, params Syllable[] phrase)
    {
        var targets = phrase.SelectMany(syllable => syllable.Targets()).ToList();
        var (now, semitones) = targets[0];
        now = now with { Voice = 0, Breath = 0 };
        var tract = Enumerable.Range(0, 6).Select(_ => new Filter()).ToArray();
        var (teeth, lips, waver) = (new Filter(), new Filter(), new Filter());
        var (phase, spoken) = (0.0, (double)targets.Count / Signal.Rate);

        return Signal.Of(spoken + ReleaseSeconds, time =>
        {
            var target = targets[Math.Min(Signal.CountOf(time), targets.Count - 1)];
            now = Toward(now, target.Phone);
            semitones = Glide(semitones, target.Semitones, 0.018);

            // No real voice holds a pitch, and one that does sounds like an organ.
            var unsteady = 6 * waver.Step(random.Range(-1f, 1f), 30).Low + Wobble * Curve.Sine(6.5 * time);
            var hertz = Hertz * Curve.Ratio(semitones + unsteady);
            phase += hertz / Signal.Rate;

            var buzz = Buzz(phase, hertz) * (1 - Growl * (0.5 + 0.5 * Curve.Sine(phase / 2)));
            var air = random.Range(-1f, 1f);

            // A close vowel gets less out of the formants than an open one, and would be lost beside it.
            var effort = Math.Sqrt(450 / now.F1);
            var sound = now.Voice * effort * (buzz + 0.03 * air) + now.Breath * air;
            ReadOnlySpan<double> formants = [now.F1, now.F2, now.F3, 3500, 4500, 5500];
            for (var i = 0; i < tract.Length; i++)
                sound = tract[i].Step(sound, formants[i] * Smallness, formants[i] / (100 + 55 * i + 14 * i * i)).Low;

            // A shout is brighter than talk.
            sound += 3.5 * lips.Step(sound, 3000 * Smallness, 1).Band;
            sound += 4 * now.Hiss * teeth.Step(air, now.HissHertz * Smallness, 2.5).Band;
            return sound * Curve.Ease((spoken + 0.03 - time) / 0.13);
        }).InRoom(0.12);
    }

    /// <summary>A sawtooth whose harmonics fade out towards the top, so that none folds back.</summary>
    private static double Buzz(double phase, double hertz) => Enumerable.Range(1, (int)(TopHertz / hertz))
        .Sum(n => Curve.Sine(n * phase) / n * Curve.Ease((TopHertz - n * hertz) / 2000));

    /// <summary>The tongue and lips move slowly, which joins the sounds; the breath starts and stops fast.</summary>
    private static Phone Toward(Phone now, Phone target) => target with
    {
        F1 = Glide(now.F1, target.F1, 0.014),
        F2 = Glide(now.F2, target.F2, 0.026),
        F3 = Glide(now.F3, target.F3, 0.026),
        Voice = Glide(now.Voice, target.Voice, 0.008),
        Breath = Glide(now.Breath, target.Breath, 0.012),
        Hiss = Glide(now.Hiss, target.Hiss, 0.003),
    };

    private static double Glide(double from, double to, double seconds) =>
        double.Lerp(from, to, 1 / (seconds * Signal.Rate));
}
