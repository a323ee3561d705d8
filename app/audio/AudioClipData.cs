namespace Game;

/// <summary>The clips that an <see cref="AudioClipData"/> can hold, named as their files are.</summary>
public enum AudioClipName { card_high, background, voice_chet_may_ne_con }

/// <summary>A set of clips by <see cref="AudioClipName"/>. A later clip replaces an earlier one of its name.</summary>
public sealed class AudioClipData
{
    private readonly Dictionary<AudioClipName, AudioClip> _dictionary = [];

    /// <exception cref="ArgumentException">A clip's name is not an <see cref="AudioClipName"/>.</exception>
    public AudioClipData(params IReadOnlyList<AudioClip> clips)
    {
        audioClips = clips;
        foreach (var clip in clips)
            _dictionary[Enum.Parse<AudioClipName>(clip.Name)] = clip;
    }

    public IReadOnlyList<AudioClip> audioClips { get; }

    public AudioClip GetAudioClip(AudioClipName clipName) => _dictionary[clipName];
}
