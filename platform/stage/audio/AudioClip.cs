using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Sambrola.Staging;

/// <summary>A sound in memory. It never changes, so one instance serves every launch and thread.</summary>
public sealed class AudioClip(string name, short[] samples, int channels, int sampleRate)
{
    private static readonly ConcurrentDictionary<string, AudioClip> Loaded = new();

    public string Name => name;
    public int SampleRate => sampleRate;
    public int FrameCount { get; } = samples.Length / channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / sampleRate;

    /// <summary>The clip <c>assets/audio/name.wav</c>, which holds 16-bit PCM in one or two channels.</summary>
    public static AudioClip Load(string name) =>
        Loaded.GetOrAdd(name, static name => ParseWave(name, File.ReadAllBytes(Resources.PathOf($"audio/{name}.wav"))));

    /// <summary>The left and the right sample of a frame, from -1 to 1.</summary>
    public Vector2 FrameAt(int frame) => new Vector2(samples[frame * channels], samples[(frame + 1) * channels - 1]) / 32768;

    public override string ToString() => name;

    private static AudioClip ParseWave(string name, ReadOnlySpan<byte> file)
    {
        ReadOnlySpan<byte> format = default;
        for (var rest = file[12..]; rest.Length >= 8;)
        {
            var chunk = rest.Slice(8, BinaryPrimitives.ReadInt32LittleEndian(rest[4..]));
            if (rest.StartsWith("fmt "u8))
                format = chunk;
            else if (rest.StartsWith("data"u8) && format is [1, 0, var channels and (1 or 2), ..] && format[14] == 16)
                return new(name, [.. MemoryMarshal.Cast<byte, short>(chunk)], channels, BinaryPrimitives.ReadInt32LittleEndian(format[4..]));
            rest = rest[(8 + chunk.Length + chunk.Length % 2)..];
        }

        throw new InvalidDataException($"The sound \"{name}\" is not 16-bit PCM in one or two channels.");
    }
}
