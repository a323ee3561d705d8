namespace Sambrola.Staging;

/// <summary>Finds the parts of the window in which two frames differ, so that a pulsing badge repaints only itself.</summary>
internal sealed class FrameDiff
{
    private const int MaxParts = 12;

    private readonly HashSet<DrawOp> _before = [];
    private readonly HashSet<DrawOp> _after = [];
    private readonly List<SKRectI> _parts = [];

    /// <summary>Rectangles that do not overlap. The list is reused by the next call.</summary>
    public List<SKRectI> Between(List<DrawOp> before, List<DrawOp> after)
    {
        _parts.Clear();
        Refill(_before, before);
        Refill(_after, after);

        // Steps that both frames take in the same order paint the same; every other step marks its bounds.
        int b = 0, a = 0;
        while (b < before.Count || a < after.Count)
        {
            if (b < before.Count && a < after.Count && before[b] == after[a])
                (b, a) = (b + 1, a + 1);
            else if (b == before.Count || (a < after.Count && !_before.Contains(after[a]) && _after.Contains(before[b])))
                Mark(after[a++].Bounds);
            else
                Mark(before[b++].Bounds);
        }

        return _parts;
    }

    private static void Refill(HashSet<DrawOp> set, List<DrawOp> ops)
    {
        set.Clear();
        foreach (var op in ops)
            set.Add(op);
    }

    private void Mark(SKRectI area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        for (var i = _parts.Count - 1; i >= 0; i--)
        {
            if (_parts.Count < MaxParts && !_parts[i].IntersectsWith(area))
                continue;
            area = SKRectI.Union(area, _parts[i]);
            _parts.RemoveAt(i);
            i = _parts.Count;
        }

        _parts.Add(area);
    }
}
