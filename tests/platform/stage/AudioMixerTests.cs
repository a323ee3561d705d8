/*
 * Renders the mixer's output straight into an array, so that levels and lengths can be checked
 * sample by sample without a sound device.
 */
namespace Sambrola.Tests;

public sealed class AudioMixerTests
{
    /// <summary>
    /// 16384 of 32768 is a level of 0.5, held for 100 samples.
    /// </summary>
    private static readonly AudioClip HalfLevel = new("level", [.. Enumerable.Repeat((short)16384, 100)], 1, 44_100);

    private static float[] Render(int frames)
    {
        var output = new Vector2[frames];
        AudioMixer.Current.Render(output);
        return [.. output.Select(frame => frame.X)];
    }

    [Fact]
    public void PitchShortensAClipAndTheGroupSetsItsLevel()
    {
        using var host = new HeadlessHost();
        AudioMixer.Current.SetFloat("sfx", -20);
        new AudioSource("sfx") { Pitch = 2 }.PlayOneShot(HalfLevel);

        var output = Render(100);

        // -20 dB is a factor of 0.1, so 0.5 becomes 0.05; at pitch 2 the 100 samples last 50
        // frames.
        Assert.Equal(0.05f, output[0], 0.001);
        Assert.Equal(50, output.Count(sample => sample > 0));
    }

    [Fact]
    public void ALoopGoesOnUntilPausedAndAPileOfSoundsDoesNotClip()
    {
        using var host = new HeadlessHost();
        var music = new AudioSource("music") { Clip = HalfLevel, Loop = true };
        music.Play();
        // 350 frames cross the loop's seam three times.
        Assert.All(Render(350), sample => Assert.Equal(0.5f, sample));
        music.Pause();
        Assert.All(Render(10), sample => Assert.Equal(0, sample));

        for (var i = 0; i < 13; i++)
            music.PlayOneShot(HalfLevel);
        // Thirteen sounds at 0.5 would add up to 6.5.
        Assert.InRange(Render(100).Max(), 0.9f, 1);
    }
}
