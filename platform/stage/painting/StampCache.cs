using System.Runtime.InteropServices;

namespace Sambrola.Staging;

/// <summary>Keeps the pixels of a costly step for as long as every frame repeats it.</summary>
/// <remarks>In software, tinting or turning an image takes twenty times as long as copying the result.</remarks>
internal sealed class StampCache(PixelWork work)
{
    private readonly Dictionary<DrawOp, Stamp> _stamps = [];
    private long _frame;

    /// <summary>What the step paints within its bounds; null if the frame before did not take it too.</summary>
    public SKImage? Of(in DrawOp op)
    {
        ref var stamp = ref CollectionsMarshal.GetValueRefOrAddDefault(_stamps, op, out var known);
        if (known && stamp.LastUsed < _frame && stamp.Image is null)
        {
            var step = op;
            stamp.Image = PixelWork.Later(new SKImageInfo(op.Bounds.Width, op.Bounds.Height), out var pixels);
            work.Add(() => Renderer.RenderAlone(step, pixels));
        }

        stamp.LastUsed = _frame;
        return stamp.Image;
    }

    public void EndFrame()
    {
        foreach (var (op, stamp) in _stamps)
        {
            if (stamp.LastUsed == _frame)
                continue;
            stamp.Image?.Dispose();
            _stamps.Remove(op);
        }

        _frame++;
    }

    private record struct Stamp(SKImage? Image, long LastUsed);
}
