using System.Numerics;

namespace engine.extension;

/// <summary>Lowest-bit tricks on 64-bit words.</summary>
public static class BitManipulation
{
    public static ulong clear_lowest_bit(ulong n) => n & (n - 1);

    /// <summary>The number of the lowest set bit; 63 when there is none.</summary>
    public static int bit_scan_forward(ulong n) => BitOperations.Log2(n ^ (n - 1));

    public static int bit_pop_count(ulong n) => BitOperations.PopCount(n);
}
