namespace Sambrola.Staging;

/// <summary>Draws for the node that is being painted: in its space, with the opacity and the look it inherits.</summary>
/// <remarks>It only notes the steps. The stage carries them out, where they differ from the last frame's.</remarks>
public sealed partial class Painter
{
    private readonly Stack<SKRectI> _clips = [];
    private readonly PixelWork _work = new();
    private List<DrawOp> _ops = [];

    internal Painter()
    {
        Rasters = new RasterCache(_work);
        _stamps = new StampCache(_work);
    }

    /// <summary>How many pixels one of the node's units covers.</summary>
    public float PixelScale
    {
        get
        {
            var m = State.Matrix;
            return MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        }
    }

    internal PaintState State { get; set; }

    /// <summary>Whether sprites are only being ordered in the background, for trees that will show.</summary>
    internal bool IsForeseeing { get; private set; }

    // Skia's y points down, so it gets the node's space upside down, and rectangles are flipped to match.
    private SKMatrix NodeSpace
    {
        get
        {
            var m = State.Matrix;
            return new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);
        }
    }

    public void FillRect(Rect area, Color color, float cornerRadius = 0) =>
        Add(new DrawOp(DrawKind.Fill, NodeSpace, Flip(area), BoundsOf(Flip(area)), Ink(color), cornerRadius));

    /// <summary>Draws a run of glyphs that lies within an area: filled, and stroked with that width.</summary>
    internal void DrawGlyphs(SKTextBlob glyphs, Vector2 origin, Rect within, Color color, float strokeWidth = 0)
    {
        var at = SKRect.Create(origin.X, -origin.Y, 0, 0);
        Add(new DrawOp(DrawKind.Glyphs, NodeSpace, at, BoundsOf(Flip(within)), Ink(color), strokeWidth, glyphs));
    }

    /// <summary>Paints a tree into a list of steps.</summary>
    internal void Record(Node root, Matrix3x2 worldToPixel, SKRectI window, List<DrawOp> ops)
    {
        using var cost = PaintCosts.Of(PaintCost.Record);
        (_ops = ops).Clear();
        _clips.Clear();
        _clips.Push(window);
        IsDraft = false;
        Rasters.BeginFrame();
        BeginFlats(window);
        root.PaintTree(this, new PaintState(worldToPixel, Alpha: 1, Brightness: 1, Grey: false));
        _work.Finish();
        EndFlats();
        _stamps.EndFrame();
        Rasters.EndFrame(window.Width * window.Height, worldToPixel.M11);
    }

    internal void PushClip(Rect area, float cornerRadius)
    {
        _clips.Push(BoundsOf(Flip(area)));
        _ops.Add(new DrawOp(DrawKind.PushClip, NodeSpace, Flip(area), _clips.Peek(), Width: cornerRadius));
    }

    internal void PopClip() => _ops.Add(new DrawOp(DrawKind.PopClip, SKMatrix.Identity, default, _clips.Pop()));

    /// <summary>Paints a tree as it stands into steps that are thrown away, noting the rasters that it would wait for.</summary>
    /// <remarks>They are ordered at the end of the next frame, with its own.</remarks>
    internal void Foresee(Node tree, Matrix3x2 worldToPixel)
    {
        var (ops, state) = (_ops, State);
        (_ops, IsForeseeing) = ([], true);
        _clips.Push(SKRectI.Create(int.MinValue / 4, int.MinValue / 4, int.MaxValue / 2, int.MaxValue / 2));
        tree.ForeseeTree(this, worldToPixel);
        _clips.Pop();
        (_ops, State, IsForeseeing) = (ops, state, false);
    }

    private static SKRect Flip(Rect area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    private void Add(in DrawOp op)
    {
        if (op.Color.Alpha > 0 && !IsBlank(op.Bounds))
            _ops.Add(op);
    }

    /// <remarks>A picture that only touches its clip has bounds of no width, which are not the empty rectangle.</remarks>
    private static bool IsBlank(SKRectI bounds) => bounds.Width <= 0 || bounds.Height <= 0;

    private SKRectI BoundsOf(SKRect area)
    {
        var pixels = SKRectI.Ceiling(NodeSpace.MapRect(area), outwards: true);
        pixels.Inflate(2, 2);
        return SKRectI.Intersect(pixels, _clips.Peek());
    }

    private SKColor Ink(Color color) =>
        new Tint(Color.White, State.Brightness, State.Grey).ApplyTo(color.WithAlpha(color.A * State.Alpha)).ToSkia();
}
