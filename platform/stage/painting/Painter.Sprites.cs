namespace Sambrola.Staging;

public sealed partial class Painter
{
    private readonly StampCache _stamps;

    internal RasterCache Rasters { get; }

    /// <summary>Whether something was drawn from a raster of another size, which a later frame would sharpen.</summary>
    internal bool IsDraft { get; private set; }

    /// <summary>Draws a sprite over an area.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Color tint) => DrawSprite(sprite, area, tint, sharpens: true);

    /// <summary>Draws a sprite that is one of many and never rests, such as a particle.</summary>
    public void DrawLoose(Sprite sprite, Vector2 center, float width, float degrees, Color tint)
    {
        var placement = Matrix3x2.CreateScale(width / sprite.Size.X)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
            * Matrix3x2.CreateTranslation(center);
        var outer = State;
        State = outer with { Matrix = placement * outer.Matrix };
        DrawSprite(sprite, Rect.Around(Vector2.Zero, sprite.Size), tint, sharpens: false);
        State = outer;
    }

    private static DrawOp Blit(SKImage image, SKRect target, SKRectI bounds) =>
        new(DrawKind.Blit, SKMatrix.Identity, target, bounds, SKColors.White, Source: image, Tint: Tint.None);

    private void DrawSprite(Sprite sprite, Rect area, Color tint, bool sharpens)
    {
        var scale = PixelScale;
        var pixels = area.Size * scale;
        if (pixels.X < 0.5f || pixels.Y < 0.5f)
            return;

        // What is foreseen may be clear or out of view now.
        if (IsForeseeing)
        {
            Rasters.Foresee(sprite, area.Size, scale);
            return;
        }

        var bounds = BoundsOf(Flip(area));
        if (tint.A <= 0 || IsBlank(bounds))
            return;

        var raster = Rasters.Get(sprite, area.Size, scale, sharpens);
        var op = Tinted(raster, new Tint(tint, State.Brightness, State.Grey)) with
        {
            Kind = DrawKind.Image,
            Matrix = NodeSpace,
            Area = Flip(area),
            Bounds = bounds,
        };

        if (!raster.Fits(pixels))
        {
            IsDraft |= sharpens;
        }
        else if (State.Matrix is { M12: 0, M21: 0, M11: > 0 } m && Math.Abs(m.M11 + m.M22) < 1e-4f)
        {
            // Pixel for pixel: sharp, and in software many times faster than resampling.
            var corner = Vector2.Transform(area.Center, m) - raster.PixelSize / 2 + new Vector2(0.5f);
            var (width, height) = (raster.PixelSize.X, raster.PixelSize.Y);
            var target = SKRect.Create(MathF.Floor(corner.X), MathF.Floor(corner.Y), width, height);
            op = op with { Kind = DrawKind.Blit, Matrix = SKMatrix.Identity, Area = target };
        }
        else if (_stamps.Of(op) is { } turned)
        {
            op = Blit(turned, bounds, bounds);
        }

        Add(op with { Color = Color.White.WithAlpha(tint.A * State.Alpha).ToSkia() });
    }

    /// <summary>A step that copies a raster in a tint: from pixels that have the tint already, if it lasts.</summary>
    private DrawOp Tinted(Raster raster, Tint tint)
    {
        var whole = SKRectI.Create((int)raster.PixelSize.X, (int)raster.PixelSize.Y);
        var op = Blit(raster.Image, whole, whole) with { Tint = tint };
        return tint != Tint.None && _stamps.Of(op) is { } tinted ? Blit(tinted, whole, whole) : op;
    }
}
