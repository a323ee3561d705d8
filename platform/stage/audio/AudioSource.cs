namespace Sambrola.Staging;

/// <summary>Plays clips into one group of the mixer: its own clip, and any number of one-shots over that.</summary>
public sealed class AudioSource(string group)
{
    private Voice? _voice;

    public string Group => group;
    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>The speed of the sounds started from now on; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsPlaying => _voice is { IsPaused: false, HasEnded: false };

    /// <summary>Goes on after a pause, and otherwise starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        if (_voice is { IsPaused: true, HasEnded: false })
        {
            _voice.IsPaused = false;
            return;
        }

        Stop();
        if (Clip is not null)
            AudioMixer.Current.Start(_voice = new Voice(this, Clip, Loop));
    }

    public void Pause() => _voice?.IsPaused = true;

    public void Stop() => _voice?.HasEnded = true;

    public void PlayOneShot(AudioClip? clip)
    {
        if (clip is not null)
            AudioMixer.Current.Start(new Voice(this, clip, loops: false));
    }
}
