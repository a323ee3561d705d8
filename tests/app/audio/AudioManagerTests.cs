/*
 * Runs the real AudioManager in a headless host and checks it through the mixer: its decibel
 * values, the clips it reports as played, and the frames it renders. The tests that create a
 * manager prepare the database first, because the volumes come from its settings. The clip set is
 * tested by itself, without a host.
 */
namespace Sambrola.Tests;

public sealed class AudioManagerTests
{
    /// <summary>
    /// Volumes outside 0 to 1 end at the limits: 1.5 gives 0 dB and -0.2 gives -80 dB. In between,
    /// each halving costs about 12 dB.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0)]
    [InlineData(0.5f, -12.13)]
    [InlineData(0.25f, -24.06)]
    [InlineData(-0.2f, -80)]
    public void EachVolumeFollowsItsOwnSetting(float volume, double decibels)
    {
        using var host = new HeadlessHost(prepare: Database.Init);
        host.Show(new AudioManager());

        Database.SettingSaveData.MusicVolume = volume;
        Assert.Equal(decibels, AudioMixer.Current.GetFloat("music"), 0.01);
        // Read before the effects setting is touched, so a value other than 0 would mean that the
        // music setting had leaked into it.
        Assert.Equal(0, AudioMixer.Current.GetFloat("sfx"));

        Database.SettingSaveData.SfxVolume = volume;
        Assert.Equal(decibels, AudioMixer.Current.GetFloat("sfx"), 0.01);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void MusicSoundsFromCreationUnlessItIsMuted(float volume, bool sounds)
    {
        using var host = new HeadlessHost(prepare: Database.Init);
        // Set before the manager exists, so the test covers the volume that it starts with and not
        // only later changes.
        Database.SettingSaveData.MusicVolume = volume;
        var audio = Stage.Keep(new AudioManager());
        Assert.Equal(sounds, IsAnythingHeard());

        audio.PauseMusic();
        Assert.False(IsAnythingHeard());
        // Resuming must not override the mute: at volume 0 the result is silence both before and
        // after the pause.
        audio.ResumeMusic();
        Assert.Equal(sounds, IsAnythingHeard());
    }

    [Fact]
    public void CardsSnapInTwoClipsAtManyPitchesAndSlamAtOne()
    {
        using var host = new HeadlessHost(prepare: Database.Init);
        var audio = host.Show(new AudioManager());
        var played = new List<(string Clip, float Pitch)>();
        AudioMixer.Current.Played += (source, clip) => played.Add((clip.Name, source.Pitch));

        // A hundred deals give both clips, and pitches near both ends of the range, ample chance
        // to turn up.
        for (var i = 0; i < 100; i++)
            audio.PlaySfxCardDeal(highCard: false);
        Assert.Equal(["card_0", "card_1"], played.Select(sound => sound.Clip).Distinct().Order());
        Assert.InRange(played.Min(sound => sound.Pitch), 0.7, 0.8);
        Assert.InRange(played.Max(sound => sound.Pitch), 1.4, 1.5);

        audio.PlaySfxCardDeal(highCard: true);
        Assert.Equal(("card_high", 1), played[^1]);
    }

    [Fact]
    public void ASecondManagerRemovesItselfAndLeavesTheFirst()
    {
        using var host = new HeadlessHost(prepare: Database.Init);
        var first = host.Show(new AudioManager());

        Assert.True(host.Show(new AudioManager()).IsDestroyed);
        Assert.Same(first, AudioManager.Current);
        Assert.Equal("Đã có class AudioManager rồi", Assert.Single(host.Logged).Message);
        // The background clip is listed once, so the second manager did not start the music again
        // before it removed itself.
        Assert.Equal(["background"], host.PlayedSounds);
    }

    [Fact]
    public void AClipSetKnowsOnlyItsOwnNames()
    {
        var slam = AudioClip.Load("card_high");
        Assert.Same(slam, new AudioClipData(slam).GetAudioClip(AudioClipName.card_high));
        Assert.Throws<KeyNotFoundException>(() => new AudioClipData(slam).GetAudioClip(AudioClipName.background));
        // The constructor itself refuses this clip, whereas a valid name that the set lacks fails
        // only when it is looked up.
        Assert.Throws<ArgumentException>(() => new AudioClipData(AudioClip.Load("card_0")));
    }

    private static bool IsAnythingHeard()
    {
        // Half a second of output is rendered, and a single frame that is not zero counts as
        // sound.
        var frames = new Vector2[AudioMixer.SampleRate / 2];
        AudioMixer.Current.Render(frames);
        return frames.Any(frame => frame != Vector2.Zero);
    }
}
