/*
 * Builds spoken phrases by giving a voice a list of syllables in phonetic letters. Speaker.Say
 * lays the syllables end to end as one mouth and pitch target per sample, then filters a buzz and
 * random noise to follow them. A letter that Phone.Of lacks throws only when the remark is called.
 */
using static Sambrola.Tools.Tone;

namespace Sambrola.Tools;

/// <summary>What is called out at the table, each remark by a character of its own.</summary>
/// <remarks>A doubled letter gives that vowel the larger share of a diphthong.</remarks>
public static class Remarks
{
    /// <summary>
    /// The seconds are split evenly among the vowel letters: 0.21 over ɛɛu is 0.07 each, so ɛ lasts
    /// 0.14 and u 0.07.
    /// </summary>
    public static Signal HeoNe(RandomSource random) => new Speaker(290, 1.24)
        .Say(random, new("hɛɛu", Ngang, 0.21), new("nɛ", Huyen, 0.32));

    public static Signal DoiHeoNe(RandomSource random) => new Speaker(225, 1.15, Wobble: 0.3)
        .Say(random, new("dooi", Ngang, 0.2), new("hɛɛu", Ngang, 0.17), new("nɛ", Huyen, 0.38));

    /// <summary>
    /// Consonants add their own time: raʔ lasts 0.07 + 0.24 + 0.06 = 0.37 seconds.
    /// </summary>
    public static Signal NhaNaoKhongCoRac(RandomSource random) => new Speaker(200, 1.12, Growl: 0.1).Say(random,
        new("ɲa", Huyen, 0.14), new("naau", Huyen, 0.2), new("xəuŋ", Ngang, 0.11), new("kɔ", Sac, 0.11),
        new("raʔ", Sac, 0.24));

    public static Signal GauHaMay(RandomSource random) => new Speaker(125, 0.96, Growl: 0.45)
        .Say(random, new("ɣəu", Sac, 0.24), new("ha", Hoi, 0.19), new("maai", Huyen, 0.34));

    public static Signal MayHaBuoi(RandomSource random) => new Speaker(255, 1.2, Wobble: 0.25)
        .Say(random, new("maai", Huyen, 0.19), new("ha", Hoi, 0.18), new("bɨəəi", Hoi, 0.44));

    /// <summary>
    /// The th is two letters, a t released into the breath of h, since each character is looked up
    /// alone.
    /// </summary>
    public static Signal ChiuThuaDi(RandomSource random) => new Speaker(320, 1.3, Wobble: 0.5)
        .Say(random, new("ciu", Nang, 0.19), new("thuə", Ngang, 0.2), new("di", Ngang, 0.38));

    public static Signal HoBaoHaMay(RandomSource random) => new Speaker(150, 1.03, Growl: 0.3).Say(random,
        new("ho", Hoi, 0.19), new("baau", Sac, 0.23), new("ha", Hoi, 0.16), new("maai", Huyen, 0.3));

    public static Signal ChetMayNeCon(RandomSource random) => new Speaker(178, 1.08, Growl: 0.2, Wobble: 0.4)
        .Say(random,
            new("ceʔ", Sac, 0.12), new("maai", Huyen, 0.18), new("nɛ", Huyen, 0.14), new("kɔɔŋ", Ngang, 0.28));
}
