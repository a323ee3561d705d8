using System.Security.Cryptography;

namespace Sambrola.Core;

/// <summary>A stream of random numbers (SplitMix64). One thread draws from it; a worker gets a <see cref="Fork"/>.</summary>
public class RandomSource(ulong seed)
{
    private ulong _state = seed;

    /// <summary>The main thread's stream, from which all of the game's chance comes.</summary>
    public static RandomSource Shared => Launch.Current.Random;

    public static RandomSource Unpredictable() => new(BitConverter.ToUInt64(RandomNumberGenerator.GetBytes(8)));

    /// <summary>A uniform integer from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    /// <remarks>An empty range gives <paramref name="min"/>.</remarks>
    public int Range(int min, int max) =>
        max <= min ? min : (int)(min + (long)Math.BigMul(NextBits(), (ulong)((long)max - min), out _));

    /// <summary>A uniform number between the two ends, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * ((NextBits() >> 40) / (float)0xFFFFFF);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A new independent stream that follows from this one's seed.</summary>
    public RandomSource Fork() => new(NextBits());

    protected virtual ulong NextBits()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
