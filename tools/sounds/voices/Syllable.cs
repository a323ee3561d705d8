namespace Sambrola.Tools;

/// <summary>A syllable in phonetic letters, with its tone and the time that its vowels take together.</summary>
public sealed record Syllable(string Letters, Tone Tone, double VowelSeconds)
{
    /// <summary>What the mouth and the pitch aim for, sample by sample.</summary>
    public IEnumerable<(Phone Phone, double Semitones)> Targets()
    {
        var phones = Letters.SelectMany(Phone.Of).ToList();
        var vowelCount = phones.Count(phone => phone.IsVowel);
        var along = 0.0;
        foreach (var phone in phones)
        {
            var seconds = phone.IsVowel ? VowelSeconds / vowelCount : phone.Seconds;
            for (var left = Signal.CountOf(seconds); left > 0; left--)
            {
                if (phone.IsVowel)
                    along += 1 / (VowelSeconds * Signal.Rate);
                yield return (phone, Curve.Through(Tone.Contour, along));
            }
        }
    }
}
