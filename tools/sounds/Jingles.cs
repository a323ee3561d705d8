/*
 * Mixes short tunes from strings, bells, drums and coins. Each tune opens with a silent track that
 * fixes its length, and Play, Chime, Drums, Flourish and Add write into that same track, dropping
 * what runs past the end. RungOut comes last, since it returns a new signal with room and fade
 * laid over the whole mix.
 */
using static Sambrola.Tools.Percussion;

namespace Sambrola.Tools;

/// <summary>Short tunes for winning and losing, in the key of the music that they sound over.</summary>
public static class Jingles
{
    public static Signal SmallWin(RandomSource random) => Signal.Silence(1.3)
        .Chime("A5 D6 F6", 0, 0.09)
        .Play("A4 D5 F5:4", 0, 0.09, 0.5)
        .Add(Coins(random, 4, 0.3), 0.25, 0.2)
        .RungOut();

    /// <summary>
    /// Nine pulses come before D6~, and 9 × 0.085 = 0.765 s, so the flourish lands on that note; if
    /// the line or pulse changes, it must move too.
    /// </summary>
    public static Signal BigWin(RandomSource random) => Signal.Silence(2.6)
        .Play("D4 F4 A4 D5 F5 A5:2 F5 A5 D6~:10", 0, 0.085, 0.8)
        .Add(Drum(98), gain: 0.6)
        .Flourish(random, 0.765)
        .Add(Coins(random, 22, 1.2), 0.8, 0.25)
        .RungOut();

    /// <summary>A fanfare over festival drums, crowned by the gong.</summary>
    public static Signal FirstRank(RandomSource random) => Signal.Silence(3.2)
        .Play("A4 A4 D5:2 D5 E5 F5:2 E5 F5 A5:2 D6/~:10", 0, 0.11)
        .Play("D4:2 A4:2 A4:2 D5:2 B4:2 E5:2 F5:10", 0, 0.11, 0.45)
        .Drums(0.22, 0.66, 1.1, 1.21)
        .Flourish(random, 1.32)
        .Add(Gong(Pitch.Of("D3").Hertz), 1.32, 0.4)
        .RungOut();

    /// <summary>A sigh in the relative minor, whose last string goes slack.</summary>
    public static Signal Loss() => Signal.Silence(2.6)
        .Play(@"F5:2 E5:2 D5:2 D5\~:7", 0, 0.14)
        .Play("B3:6 F3:7", 0, 0.14, 0.4)
        .Add(Gong(Pitch.Of("B2").Hertz), 0.84, 0.22)
        .RungOut();

    public static Signal ReelWin(RandomSource random) => Signal.Silence(1.7)
        .Chime("D6 A5 D6 F6 A6", 0, 0.08)
        .Play("D4:4 D5:6", 0, 0.08, 0.6)
        .Add(Coins(random, 12, 0.7), 0.35, 0.28)
        .RungOut();

    /// <summary>
    /// Ten short notes take 10 × 0.055 = 0.55 s, where D6* meets flourish and gong. Its 24 pulses
    /// last 1.32 s, up to the second flourish at 1.87.
    /// </summary>
    public static Signal Jackpot(RandomSource random) => Signal.Silence(3.8)
        .Play("D4 E4 F4 A4 B4 D5 E5 F5 A5 B5 D6*:24", 0, 0.055, 0.8)
        .Drums(0, 0.22, 0.33, 0.44)
        .Flourish(random, 0.55)
        .Add(Gong(Pitch.Of("D3").Hertz), 0.55, 0.45)
        .Chime("A6 F6 D6 A6 F6 D6 B6 A6 F6 A6", 0.77, 0.11, 0.5)
        .Drums(1.65, 1.76)
        .Flourish(random, 1.87)
        .Add(Coins(random, 56, 2.4), 0.6, 0.28)
        .RungOut();

    /// <summary>A shower of coins that thins out.</summary>
    public static Signal Coins(RandomSource random, int count, double seconds)
    {
        // The extra 0.4 s leaves room for the last coin's 0.36 s ring.
        var shower = Signal.Silence(seconds + 0.4);
        for (var i = 0; i < count; i++)
        {
            // Each coin keeps to its own slot, so part stays below 1. The power then widens the
            // gaps: with four coins over 0.3 s, a part of 0.75 falls at about 0.2 s, with gain
            // 0.55.
            var part = (i + random.Range(0f, 0.8f)) / count;
            shower.Add(Coin(random.Range(2600f, 4200f)), seconds * Math.Pow(part, 1.4), 1 - 0.6 * part);
        }

        return shower;
    }

    private static Signal RungOut(this Signal track) => track.InRoom(0.45).Faded(0.001, track.Seconds / 3);

    /// <summary>The home chord on strings and bells, with drum and cymbal.</summary>
    private static Signal Flourish(this Signal track, RandomSource random, double at) => track
        .Play("D3:50", at, 0.02, 0.4).Play("A4:50", at + 0.02, 0.02, 0.35).Chime("D5 F6 A6", at, 0.03, 0.4)
        .Add(Drum(73, 0.16), at, 0.7)
        .Add(Hiss(random, 7000, 5000, 0.004, 0.3), at, 0.2);

    private static Signal Drums(this Signal track, params double[] beats) =>
        beats.Aggregate(track, (sum, at) => sum.Add(Drum(110, 0.06), at, 0.6));

    /// <summary>
    /// Splits at every single space, so a double space would yield an empty name and throw. Lengths
    /// and ornaments have no effect, as Pitch.Of reads only two characters.
    /// </summary>
    private static Signal Chime(this Signal track, string pitches, double at, double pulse, double gain = 0.7) =>
        pitches.Split(' ').Index()
            .Aggregate(track, (sum, note) => sum.Add(Bell(Pitch.Of(note.Item).Hertz), at + note.Index * pulse, gain));
}
