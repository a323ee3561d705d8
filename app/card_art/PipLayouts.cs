namespace Game;

/// <summary>The ways in which a number card shows its number.</summary>
internal static class PipLayouts
{
    /// <summary>Two columns and a middle line, the lower half upside down.</summary>
    public static IEnumerable<Pip> Traditional(int count)
    {
        // Heights run from -1 (the top row) to 1 (the bottom row).
        float[] sides = count switch
        {
            < 4 => [],
            < 6 => [-1, 1],
            < 9 => [-1, 0, 1],
            _ => [-1, -1 / 3f, 1 / 3f, 1],
        };
        float[] middle = count switch
        {
            2 => [-1, 1],
            3 => [-1, 0, 1],
            5 or 9 => [0],
            7 => [-0.5f],
            8 => [-0.5f, 0.5f],
            10 => [-2 / 3f, 2 / 3f],
            _ => [],
        };
        var size = count switch { < 4 => 32, < 9 => 23, _ => 20 };
        return [.. Column(46, sides), .. Column(60, middle), .. Column(74, sides)];

        IEnumerable<Pip> Column(float x, float[] heights) =>
            heights.Select(height => new Pip(x, 83 + 52 * height, size, height > 0 ? 180 : 0));
    }

    /// <summary>Evenly round a circle, like the birds on a bronze drum.</summary>
    public static IEnumerable<Pip> Ring(int count, Vector2 centre, float radius) =>
        from i in Enumerable.Range(0, count)
        let angle = MathF.Tau * i / count
        select new Pip(
            centre.X + radius * MathF.Sin(angle), centre.Y - radius * MathF.Cos(angle), Math.Min(22, 26 - count));
}
