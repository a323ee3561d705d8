using System.Runtime.InteropServices;

namespace Sambrola.Staging;

public sealed partial class Painter
{
    private readonly Dictionary<Node, FlatPicture> _flats = [];
    private List<DrawOp>? _flatOuter;
    private SKRectI _window;
    private long _frame;

    /// <summary>Begins to note a node's tree into its flat picture, unclipped by its ancestors.</summary>
    /// <returns>
    /// The steps to go back to once the tree has been painted; null within another flat picture, which is drawn whole.
    /// </returns>
    internal List<DrawOp>? BeginFlat(Node node)
    {
        if (_flatOuter is not null || IsForeseeing)
            return null;

        ref var flat = ref CollectionsMarshal.GetValueRefOrAddDefault(_flats, node, out _);
        flat ??= new FlatPicture();
        flat.Begin();
        flat.LastUsed = _frame;

        // Scaled down, what the window cuts off at rest comes into view, so the picture reaches beyond the window.
        var reach = SKRectI.Inflate(_window, _window.Width / 4, _window.Height / 4);
        _clips.Push(reach);
        (_flatOuter, _ops) = (_ops, flat.Steps);
        return _flatOuter;
    }

    /// <summary>Draws the flat picture, made with the matrix <paramref name="rest"/>, as the node now stands.</summary>
    internal void EndFlat(Node node, List<DrawOp> outer, Matrix3x2 rest, in PaintState now)
    {
        (_ops, _flatOuter) = (outer, null);
        _clips.Pop();
        var flat = _flats[node];
        flat.Update(_work);
        if (flat.Image is null || !Matrix3x2.Invert(rest, out var fromRest))
            return;

        var t = fromRest * now.Matrix;
        var matrix = new SKMatrix(t.M11, t.M21, t.M31, t.M12, t.M22, t.M32, 0, 0, 1);
        var area = SKRect.Create(flat.Bounds.Left, flat.Bounds.Top, flat.Bounds.Width, flat.Bounds.Height);
        var bounds = SKRectI.Ceiling(matrix.MapRect(area), outwards: true);
        bounds.Inflate(2, 2);
        var ink = Color.White.WithAlpha(now.Alpha).ToSkia();
        Add(new DrawOp(DrawKind.Image, matrix, area, SKRectI.Intersect(bounds, _clips.Peek()), ink, Source: flat.Image, Tint: Tint.None));
    }

    private void BeginFlats(SKRectI window)
    {
        (_window, _flatOuter) = (window, null);
        _frame++;
    }

    private void EndFlats()
    {
        foreach (var (node, flat) in _flats)
        {
            if (flat.LastUsed == _frame)
                continue;
            flat.Dispose();
            _flats.Remove(node);
        }
    }
}
