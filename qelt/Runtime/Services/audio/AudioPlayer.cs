using Sambrola.Staging;

namespace Qelt;

/// <summary>Plays one piece of music and any number of one-shot sounds, across changes of scene.</summary>
public sealed class AudioPlayer(string musicGroup, string soundGroup)
{
    private readonly AudioSource _music = new(musicGroup) { Loop = true };
    private readonly AudioSource _sounds = new(soundGroup);

    public void PlayMusic(AudioClip clip)
    {
        _music.Clip = clip;
        _music.Play();
    }

    public void StopMusic() => _music.Stop();

    public void PlayOneShot(AudioClip clip) => _sounds.PlayOneShot(clip);
}
