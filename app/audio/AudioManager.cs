using static Game.GameEvents.SettingsChangedEvent;

namespace Game;

/// <summary>The one sound service: the music, the effects, and their two volumes, which follow the settings.</summary>
public sealed partial class AudioManager : Node
{
    private const string Sfx = "sfx";
    private const string Music = "music";

    private readonly AudioMixer _audioMixer = AudioMixer.Current;
    private readonly AudioSource _musicSource = new(Music) { Clip = AudioClip.Load("background"), Loop = true };
    private readonly AudioSource _sfxSource = new(Sfx);
    private readonly AudioSource _cardDealSfxSource = new(Sfx);
    private readonly AudioSource _buttonSfxSource = new(Sfx);

    /// <summary>The registered manager.</summary>
    public static AudioManager Current => ServiceLocator.Require<AudioManager>();

    /// <summary>From 0 to 1.</summary>
    public float SfxVolume { set => _audioMixer.SetFloat(Sfx, ToDecibels(value)); }

    /// <summary>From 0 to 1.</summary>
    public float MusicVolume { set => _audioMixer.SetFloat(Music, ToDecibels(value)); }

    public void PlaySfx(AudioClip? clip) => _sfxSource.PlayOneShot(clip);

    public void PlaySfxButtonClick() => _buttonSfxSource.PlayOneShot(_buttonClick);

    public void PlaySfxDialogHide() => _buttonSfxSource.PlayOneShot(AnyCardClip());

    /// <summary>The slam of a high card, or else one of the two snaps at a random pitch.</summary>
    public void PlaySfxCardDeal(bool highCard)
    {
        var clip = highCard ? _highCard : AnyCardClip();
        _cardDealSfxSource.Pitch = highCard ? 1 : RandomSource.Shared.Range(0.7f, 1.5f);
        _cardDealSfxSource.PlayOneShot(clip);
    }

    public void PauseMusic() => _musicSource.Pause();

    public void ResumeMusic() => _musicSource.Play();

    protected override void OnCreate()
    {
        if (ServiceLocator.GetService<AudioManager>() is not null)
        {
            Log.Error("Đã có class AudioManager rồi");
            Destroy();
            return;
        }

        this.Subscribe<SettingsChangedEvent>(OnVolumeChanged);
        this.RegisterService();

        // The sound device does not wait for the first frame, and someone who has muted the music must hear none.
        ApplySavedVolumes();
        _musicSource.Play();
    }

    protected override void OnStart() => ApplySavedVolumes();

    protected override void OnDestroy() => _musicSource.Stop();

    private static float ToDecibels(float volume) =>
        MathF.Log(1 + 89 * Math.Clamp(volume, 0, 1)) / MathF.Log(90) * 80 - 80;

    private void ApplySavedVolumes() =>
        (SfxVolume, MusicVolume) = (Database.SettingSaveData.SfxVolume, Database.SettingSaveData.MusicVolume);

    private void OnVolumeChanged(SettingsChangedEvent ev)
    {
        if (ev.type == WhatChange.MusicVolume)
            MusicVolume = Database.SettingSaveData.MusicVolume;
        else if (ev.type == WhatChange.SfxVolume)
            SfxVolume = Database.SettingSaveData.SfxVolume;
    }

    private AudioClip AnyCardClip() => RandomSource.Shared.Range(0f, 1f) > 0.5f ? _card0 : _card1;
}
