using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace engine.extension;

/// <summary>Shuffling and forgiving access for arrays.</summary>
public static class ArrayExtension
{
    /// <summary>Shuffles in place. A worker thread passes its own stream; the main thread need not.</summary>
    public static void Shuffle<T>(this T[] array, RandomSource? random = null) => Shuffle(array.AsSpan(), random);

    /// <inheritdoc cref="Shuffle{T}(T[], RandomSource)"/>
    public static void Shuffle<T>(this List<T> list, RandomSource? random = null) =>
        Shuffle(CollectionsMarshal.AsSpan(list), random);

    /// <summary>The element at an index, or the nearer end's for an index outside the array.</summary>
    public static T Claim<T>(this T[] array, int index) => array[Math.Clamp(index, 0, array.Length - 1)];

    public static bool TryGetValue<T>(this T[] array, int index, [MaybeNullWhen(false)] out T value)
    {
        value = index < array.Length ? array[index] : default;
        return index < array.Length;
    }

    /// <summary>Finds the first element for which the predicate holds.</summary>
    public static bool TryGetValue<T>(this T[] array, Func<T, bool> predicate, [NotNullWhen(true)] out T? e)
    {
        var index = Array.FindIndex(array, predicate.Invoke);
        e = index < 0 ? default : array[index];
        return index >= 0 && e is not null;
    }

    private static void Shuffle<T>(Span<T> items, RandomSource? random)
    {
        random ??= RandomSource.Shared;
        for (var n = items.Length; n > 1; n--)
        {
            var drawn = random.Range(0, n);
            (items[drawn], items[n - 1]) = (items[n - 1], items[drawn]);
        }
    }
}
