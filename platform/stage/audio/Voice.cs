/*
 * Resamples a clip to the mixer's rate and adds it to the buffer. The mixer calls MixInto while it
 * renders, and drops the voice once HasEnded is set, by the clip's end here or by its source's
 * Stop.
 */
namespace Sambrola.Staging;

/// <summary>One sounding of a clip.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loops)
{
    /// <summary>
    /// Clip frames per output frame, fixed at the start: a 22,050 Hz clip at pitch 1 steps by 0.5.
    /// </summary>
    private readonly double _step = (double)source.Pitch * clip.SampleRate / AudioMixer.SampleRate;
    private double _position;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool Loops => loops;
    public bool IsPaused { get; set; }
    public bool HasEnded { get; set; }

    public void MixInto(Span<Vector2> output, float gain)
    {
        for (var i = 0; i < output.Length && !IsPaused && !HasEnded; i++)
        {
            var frame = (int)_position;
            // Past the last frame a loop blends into its first, which keeps the seam smooth; a
            // one-shot holds its last.
            var next = frame + 1 < clip.FrameCount ? frame + 1 : loops ? 0 : frame;
            output[i] += Vector2.Lerp(clip.FrameAt(frame), clip.FrameAt(next), (float)(_position - frame)) * gain;

            _position += _step;
            if (_position < clip.FrameCount)
                continue;
            // Keeps the overshoot, so a loop stays in time: 100.5 of 100 frames becomes 0.5.
            _position %= clip.FrameCount;
            HasEnded = !loops;
        }
    }
}
