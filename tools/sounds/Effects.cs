using static Sambrola.Tools.Percussion;

namespace Sambrola.Tools;

/// <summary>The sounds of things: buttons, cards and the prize reel.</summary>
public static class Effects
{
    public static Signal ButtonClick(RandomSource random) => Signal.Silence(0.12)
        .Add(WoodBlock(Pitch.Of("A5").Hertz, 0.018))
        .Add(WoodBlock(Pitch.Of("A4").Hertz), gain: 0.4)
        .Add(Hiss(random, 3500, 2500, 0.001, 0.002), gain: 0.2);

    /// <summary>A card slides off the pack, snaps, and pats the felt.</summary>
    public static Signal Card(RandomSource random, double hertz, double slide) => Signal.Silence(0.16)
        .Add(Hiss(random, hertz, hertz * 1.8, slide, 0.008), gain: 0.35)
        .Add(Hiss(random, hertz * 1.3, hertz * 0.6, 0.001, 0.013), slide)
        .Add(WoodBlock(hertz / 11, 0.016), slide + 0.003, 0.55)
        .Saturated();

    /// <summary>Cards slammed down so hard that the chips jump.</summary>
    public static Signal Slam(RandomSource random) => Signal.Silence(0.7)
        .Add(Drum(72, 0.11))
        .Add(WoodBlock(190, 0.05), gain: 0.7)
        .Add(Hiss(random, 2000, 600, 0.001, 0.035), gain: 1.3)
        .Saturated()
        .Add(Jingles.Coins(random, 5, 0.16), 0.07, 0.06)
        .InRoom(0.3);

    /// <summary>The reel's run. The reel turns for as long as this lasts, and slows on the same cubic curve.</summary>
    public static Signal Spin(RandomSource random)
    {
        const double seconds = 4;
        const int pegs = 40;
        var spin = Signal.Silence(seconds).Add(Hiss(random, 1500, 200, 0.15, 0.6), gain: 0.16);
        for (var peg = 0; peg < pegs; peg++)
        {
            var left = Math.Cbrt(1 - (peg + 0.8) / pegs);
            var hertz = double.Lerp(900, 1500, left * left) * (peg % 2 == 0 ? 1 : 0.92);
            var tick = WoodBlock(hertz, 0.011).Add(Hiss(random, 4000, 3000, 0.001, 0.003), gain: 0.4);
            spin.Add(tick, seconds * (1 - left), random.Range(0.85f, 1f) * (1 - 0.3 * left));
        }

        return spin.Add(WoodBlock(587, 0.022), seconds - 0.16, 0.9).InRoom(0.15);
    }

    /// <summary>Rounds off the first spike of a hit, which lets the rest of it be louder.</summary>
    private static Signal Saturated(this Signal hit) => hit.Map((sample, _) => Math.Tanh(sample));
}
