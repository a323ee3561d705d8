/*
 * Loads the music once as the yardstick, then checks its length, peak and seam, and holds each
 * effect to limits of its own and to the music's loudness.
 */
using Sambrola.Tools;

namespace Sambrola.Tests;

/// <summary>Holds the shipped sound files to the mix, whether they were synthesised or recorded.</summary>
public class SoundFileTests
{
    private const double Inaudible = -60;

    private static readonly Recording Background = Load(SoundBank.MusicName);

    /// <summary>
    /// Taken from the bank, so a sound added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> EffectNames => [.. SoundBank.Names.Except([SoundBank.MusicName])];

    [Fact]
    public void MusicIsALongQuietLoopWithNoSeam()
    {
        Assert.InRange(Background.Seconds, 40, 120);
        Assert.InRange(Background.Peak, -24, -6);
        Assert.True(Background.Seam < 1, $"The seam is at {Background.Seam:F1} dB.");
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void EffectStandsAboveTheMusicWithoutClippingOrClicking(string name)
    {
        var effect = Load(name);

        Assert.Single(effect.Channels);
        Assert.InRange(effect.Peak, -18, -1);
        // Relative to the music: if that measures -30, an effect must lie from -26 to -16.
        Assert.InRange(effect.Loudness - Background.Loudness, 4, 14);
        Assert.True(effect.Ends < Inaudible, $"An end is at {effect.Ends:F1} dB.");
    }

    private static Recording Load(string name) => Recording.Load(Resources.PathOf($"audio/{name}.wav"));
}
