namespace Sambrola.Staging;

/// <summary>Draws for the node that is being painted: in its space, with the opacity and the look it inherits.</summary>
public sealed class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new();
    private readonly TintFilters _tints = new();
    private SKCanvas _canvas = null!;
    private bool _isDraft;

    internal Painter()
    {
    }

    internal PaintState State { get; set; }
    internal RasterCache Rasters { get; } = new();

    /// <summary>How many pixels one of the node's units covers.</summary>
    public float PixelScale
    {
        get
        {
            var m = State.Matrix;
            return MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        }
    }

    public void FillRect(Rect area, Color color, float cornerRadius = 0)
    {
        UseNodeSpace();
        var paint = Ink(color);
        paint.IsAntialias = cornerRadius > 0;
        _canvas.DrawRoundRect(ToSkia(area), cornerRadius, cornerRadius, paint);
    }

    /// <summary>Draws a sprite over an area.</summary>
    /// <param name="steady">False while the size is changing: any raster near that size then serves.</param>
    public void DrawSprite(Sprite sprite, Rect area, Color tint, bool steady = true)
    {
        var scale = PixelScale;
        if (tint.A <= 0 || area.Width * scale < 0.5f || area.Height * scale < 0.5f)
            return;

        UseNodeSpace();
        if (_canvas.QuickReject(ToSkia(area)))
            return;

        var raster = Rasters.Get(sprite, area.Size, scale, steady);
        var fits = raster.Fits(area.Size * scale);
        _isDraft |= !fits;
        _paint.Reset();
        _paint.Color = Color.White.WithAlpha(tint.A * State.Alpha).ToSkia();
        _paint.ColorFilter = _tints.For(tint, State.Brightness, State.Grey);

        var m = State.Matrix;
        if (fits && m is { M12: 0, M21: 0, M11: > 0 } && Math.Abs(m.M11 + m.M22) < 1e-4f)
        {
            // Pixel for pixel: sharp, and in software many times faster than resampling.
            var corner = Vector2.Transform(area.Center, m) - new Vector2(raster.Image.Width, raster.Image.Height) / 2;
            _canvas.ResetMatrix();
            _canvas.DrawImage(raster.Image, MathF.Floor(corner.X + 0.5f), MathF.Floor(corner.Y + 0.5f), default, _paint);
        }
        else
        {
            _canvas.DrawImage(raster.Image, ToSkia(area), Smooth, _paint);
        }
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

    /// <summary>Draws a run of glyphs whose origin is at a point, filled, or stroked with that width.</summary>
    internal void DrawGlyphs(SKTextBlob glyphs, Vector2 origin, Color color, float strokeWidth = 0)
    {
        UseNodeSpace();
        var paint = Ink(color);
        paint.IsAntialias = true;
        paint.Style = strokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = strokeWidth;
        paint.StrokeJoin = SKStrokeJoin.Round;
        _canvas.DrawText(glyphs, origin.X, -origin.Y, paint);
    }

    internal void BeginFrame(SKCanvas canvas)
    {
        _canvas = canvas;
        _isDraft = false;
        canvas.Clear(Theme.LacquerDark.ToSkia());
    }

    /// <summary>Tells whether something was drawn from a raster of another size, which a further frame would sharpen.</summary>
    internal bool EndFrame()
    {
        _canvas.ResetMatrix();
        var window = _canvas.DeviceClipBounds;
        Rasters.EndFrame(window.Width * window.Height);
        return _isDraft;
    }

    internal void PushClip(Rect area, float cornerRadius)
    {
        _canvas.Save();
        UseNodeSpace();
        if (cornerRadius > 0)
        {
            using var rounded = new SKRoundRect(ToSkia(area), cornerRadius);
            _canvas.ClipRoundRect(rounded, antialias: true);
        }
        else
        {
            _canvas.ClipRect(ToSkia(area));
        }
    }

    internal void PopClip() => _canvas.Restore();

    private SKPaint Ink(Color color)
    {
        _paint.Reset();
        _paint.Color = TintFilters.Shade(color.WithAlpha(color.A * State.Alpha), State.Brightness, State.Grey).ToSkia();
        return _paint;
    }

    // Skia's y points down, so the canvas gets the node's space upside down and rectangles are flipped to match.
    private void UseNodeSpace()
    {
        var m = State.Matrix;
        _canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
    }

    private static SKRect ToSkia(Rect area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);
}
