namespace Sambrola.Tools;

/// <summary>One position of the mouth: its first three formants, and what sounds through it.</summary>
/// <param name="Seconds">The length of a consonant. Vowels have none: they share their syllable's.</param>
public sealed record Phone(
    double F1, double F2, double F3,
    double Seconds = 0, double Voice = 1, double Breath = 0, double Hiss = 0, double HissHertz = 3000)
{
    public bool IsVowel => Seconds == 0;

    /// <summary>The positions for a letter of the phonetic alphabet, as it is said in the south.</summary>
    public static Phone[] Of(char letter) => letter switch
    {
        'a' => [new(850, 1400, 2600)],
        'ɛ' => [new(610, 1900, 2600)],
        'e' => [new(440, 2050, 2700)],
        'i' => [new(310, 2300, 3000)],
        'ɔ' => [new(620, 950, 2600)],
        'o' => [new(450, 820, 2550)],
        'u' => [new(340, 740, 2400)],
        'ə' => [new(560, 1280, 2500)],
        'ɨ' => [new(360, 1380, 2450)],
        'm' => [new(250, 950, 2200, 0.07, Voice: 0.33)],
        'n' => [new(250, 1600, 2650, 0.065, Voice: 0.33)],
        'ɲ' => [new(250, 2150, 2900, 0.07, Voice: 0.33)],
        'ŋ' => [new(270, 1050, 2350, 0.09, Voice: 0.33)],
        'h' => [new(650, 1550, 2600, 0.07, Voice: 0, Breath: 0.5)],
        'x' => [new(400, 1200, 2300, 0.08, Voice: 0, Breath: 0.2, Hiss: 0.7, HissHertz: 1500)],
        'ɣ' => [new(260, 1500, 2200, 0.06, Voice: 0.35, Hiss: 0.3, HissHertz: 1600)],
        'r' => [new(320, 1300, 1750, 0.07, Voice: 0.45, Hiss: 0.25, HissHertz: 2600)],
        'b' => Stop(850, burstHertz: 900, voice: 0.3, release: 0.008),
        'd' => Stop(1700, burstHertz: 3600, voice: 0.3, release: 0.01),
        't' => Stop(1700, burstHertz: 4000, voice: 0, release: 0.015),
        'c' => Stop(2200, burstHertz: 3400, voice: 0, release: 0.045),
        'k' => Stop(1300, burstHertz: 1600, voice: 0, release: 0.022),

        // A stop that ends a syllable is never released.
        'ʔ' => [new(300, 1650, 2400, 0.06, Voice: 0)],
        _ => throw new ArgumentOutOfRangeException(nameof(letter), letter, "No such sound."),
    };

    private static Phone[] Stop(double f2, double burstHertz, double voice, double release) =>
    [
        new(200, f2, 2600, 0.04, voice, HissHertz: burstHertz),
        new(300, f2, 2600, release, voice, Hiss: 1, HissHertz: burstHertz),
    ];
}
