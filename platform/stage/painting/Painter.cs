namespace Sambrola.Staging;

/// <summary>Draws for the node that is being painted: in its space, with the opacity and the look it inherits.</summary>
/// <remarks>It only notes the steps. The stage carries them out, where they differ from the last frame's.</remarks>
public sealed class Painter
{
    private readonly Stack<SKRectI> _clips = [];
    private List<DrawOp> _ops = [];

    internal Painter()
    {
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
    internal RasterCache Rasters { get; } = new();

    /// <summary>Whether something was drawn from a raster of another size, which a further frame would sharpen.</summary>
    internal bool IsDraft { get; private set; }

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

    /// <summary>Draws a sprite over an area.</summary>
    /// <param name="steady">False while the size is changing: any raster near that size then serves.</param>
    public void DrawSprite(Sprite sprite, Rect area, Color tint, bool steady = true)
    {
        var scale = PixelScale;
        var pixels = area.Size * scale;
        var bounds = BoundsOf(Flip(area));
        if (tint.A <= 0 || pixels.X < 0.5f || pixels.Y < 0.5f || bounds.IsEmpty)
            return;

        var raster = Rasters.Get(sprite, area.Size, scale, steady);
        var op = new DrawOp(DrawKind.Image, NodeSpace, Flip(area), bounds, Source: raster.Image)
        {
            Color = Color.White.WithAlpha(tint.A * State.Alpha).ToSkia(),
            Tint = new Tint(tint, State.Brightness, State.Grey),
        };

        if (!raster.Fits(pixels))
        {
            IsDraft = true;
        }
        else if (State.Matrix is { M12: 0, M21: 0, M11: > 0 } m && Math.Abs(m.M11 + m.M22) < 1e-4f)
        {
            // Pixel for pixel: sharp, and in software many times faster than resampling.
            var corner = Vector2.Transform(area.Center, m) - raster.PixelSize / 2 + new Vector2(0.5f);
            var target = SKRect.Create(MathF.Floor(corner.X), MathF.Floor(corner.Y), raster.PixelSize.X, raster.PixelSize.Y);
            op = op with { Kind = DrawKind.Blit, Matrix = SKMatrix.Identity, Area = target };
        }

        Add(op);
    }

    /// <summary>Draws a sprite that is one of many and never rests, such as a particle.</summary>
    public void DrawLoose(Sprite sprite, Vector2 center, float width, float degrees, Color tint)
    {
        var placement = Matrix3x2.CreateScale(width / sprite.Size.X)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
            * Matrix3x2.CreateTranslation(center);
        var outer = State;
        State = outer with { Matrix = placement * outer.Matrix };
        DrawSprite(sprite, Rect.Around(Vector2.Zero, sprite.Size), tint, steady: false);
        State = outer;
    }

    /// <summary>Draws a run of glyphs that lies within an area: filled, and stroked with that width.</summary>
    internal void DrawGlyphs(SKTextBlob glyphs, Vector2 origin, Rect within, Color color, float strokeWidth = 0)
    {
        var at = SKRect.Create(origin.X, -origin.Y, 0, 0);
        Add(new DrawOp(DrawKind.Glyphs, NodeSpace, at, BoundsOf(Flip(within)), Ink(color), strokeWidth, glyphs));
    }

    /// <summary>Paints a tree into a list of steps.</summary>
    internal void Record(Node root, Matrix3x2 worldToPixel, SKRectI window, List<DrawOp> ops)
    {
        (_ops = ops).Clear();
        _clips.Clear();
        _clips.Push(window);
        IsDraft = false;
        root.PaintTree(this, new PaintState(worldToPixel, Alpha: 1, Brightness: 1, Grey: false));
        Rasters.EndFrame(window.Width * window.Height);
    }

    internal void PushClip(Rect area, float cornerRadius)
    {
        _clips.Push(BoundsOf(Flip(area)));
        _ops.Add(new DrawOp(DrawKind.PushClip, NodeSpace, Flip(area), _clips.Peek(), Width: cornerRadius));
    }

    internal void PopClip() => _ops.Add(new DrawOp(DrawKind.PopClip, SKMatrix.Identity, default, _clips.Pop()));

    private static SKRect Flip(Rect area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    private void Add(in DrawOp op)
    {
        if (op.Color.Alpha > 0 && !op.Bounds.IsEmpty)
            _ops.Add(op);
    }

    private SKRectI BoundsOf(SKRect area)
    {
        var pixels = SKRectI.Ceiling(NodeSpace.MapRect(area), outwards: true);
        pixels.Inflate(2, 2);
        return SKRectI.Intersect(pixels, _clips.Peek());
    }

    private SKColor Ink(Color color) =>
        new Tint(Color.White, State.Brightness, State.Grey).ApplyTo(color.WithAlpha(color.A * State.Alpha)).ToSkia();
}
