namespace Sambrola.Staging;

/// <summary>Mixes all that sounds, by groups whose levels are named parameters. The sound device pulls from it.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44_100;
    public const float SilentDecibels = -80;

    private const int MaxOneShots = 24;
    private const float Ceiling = 0.95f;

    /// <summary>How much of its gain the limiter wins back per frame: all of it in a quarter of a second.</summary>
    private const float LimiterRelease = 4f / SampleRate;

    private static readonly PerLaunch<AudioMixer> Instance = new(() => new AudioMixer());

    private readonly Lock _gate = new();
    private readonly Dictionary<string, float> _decibels = [];
    private readonly List<Voice> _voices = [];
    private float _limiterGain = 1;

    /// <summary>Raised on the main thread for every sound that starts.</summary>
    public event Action<AudioSource, AudioClip>? Played;

    public static AudioMixer Current => Instance.Value;

    /// <summary>Sets a group's level in decibels: 0 is full, <see cref="SilentDecibels"/> is off.</summary>
    public void SetFloat(string group, float decibels)
    {
        lock (_gate)
            _decibels[group] = decibels;
    }

    public float GetFloat(string group)
    {
        lock (_gate)
            return _decibels.GetValueOrDefault(group);
    }

    /// <summary>Fills a buffer with the next stereo frames. Called on the sound device's thread.</summary>
    public void Render(Span<Vector2> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                var decibels = _decibels.GetValueOrDefault(voice.Source.Group);
                voice.MixInto(output, decibels <= SilentDecibels ? 0 : MathF.Pow(10, decibels / 20));
            }

            _voices.RemoveAll(static voice => voice.HasEnded);
        }

        Limit(output);
    }

    internal void Start(Voice voice)
    {
        lock (_gate)
        {
            if (_voices.Count >= MaxOneShots && _voices.FindIndex(static old => !old.Loops) is >= 0 and var oldest)
                _voices.RemoveAt(oldest);
            _voices.Add(voice);
        }

        Played?.Invoke(voice.Source, voice.Clip);
    }

    // A slam sounds once per card, all at once; turning the sum down for a moment keeps it from clipping.
    private void Limit(Span<Vector2> output)
    {
        foreach (ref var frame in output)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            _limiterGain = Math.Min(Math.Min(1, _limiterGain + LimiterRelease), Ceiling / peak);
            frame *= _limiterGain;
        }
    }
}
