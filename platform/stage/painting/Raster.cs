namespace Sambrola.Staging;

/// <summary>A sprite turned into pixels for one size.</summary>
internal sealed class Raster(SKImage image, Vector2 size)
{
    public SKImage Image => image;

    /// <summary>The size in stage units that it was made for.</summary>
    public Vector2 Size => size;

    public long LastUsed { get; set; }
    public Vector2 PixelSize { get; } = new(image.Width, image.Height);
    public int PixelCount => (int)(PixelSize.X * PixelSize.Y);

    /// <summary>Whether its pixels are drawn: one noted in this frame's steps is drawn only after they are all noted.</summary>
    public bool IsDrawn { get; private set; }

    /// <summary>A raster whose image may be noted in a frame's steps at once, and whose pixels are drawn after.</summary>
    /// <returns>With it, what draws those pixels; until that has run, nothing may carry out the steps.</returns>
    /// <remarks>
    /// A raster is drawn whole, by one thread: cut into strips that threads draw side by side, a sprite's smoothed
    /// edges and soft shades come out a few levels different for some rows on either side of each cut.
    /// </remarks>
    /// <param name="whole">
    /// For a nine-slice sprite, a raster of the whole sprite at <see cref="SliceScale"/>, if there is one: its slices are
    /// then stretched from that, in strips side by side, as stretching an image smooths nothing that a cut could change.
    /// </param>
    public static (Raster Raster, Action Draw) Deferred(Sprite sprite, Vector2 size, float scale, Raster? whole = null)
    {
        var image = PixelWork.Later(InfoFor(size * scale), out var pixels);
        void Draw()
        {
            if (sprite.Slice == default)
            {
                DrawWhole(sprite, pixels);
                return;
            }

            var k = SliceScale(sprite, size, scale);
            using var source = whole is null ? DrawnWhole(sprite, k) : null;
            var patches = Patches(sprite, k, source ?? whole!.Image, pixels.Info.Rect);
            using var picture = pixels.PeekPixels();
            Strips.Draw(picture, DrawKind.Image, canvas =>
            {
                foreach (var (patch, target) in patches)
                    canvas.DrawImage(patch, target, new SKSamplingOptions(SKFilterMode.Linear));
            });
            patches.ForEach(patch => patch.Image.Dispose());
        }

        var raster = new Raster(image, size);
        void DrawAndMark()
        {
            Draw();
            raster.IsDrawn = true;
        }

        return (raster, DrawAndMark);
    }

    /// <summary>The scale at which a nine-slice sprite is drawn whole, before its slices are stretched to a size.</summary>
    /// <remarks>Where the borders have no room, they shrink together and keep their shape.</remarks>
    public static float SliceScale(Sprite sprite, Vector2 size, float scale)
    {
        var room = size / Vector2.Max(sprite.Slice.Total, Vector2.One);
        return scale * Math.Min(1, Math.Min(room.X, room.Y));
    }

    public bool Fits(Vector2 pixels) => Vector2.Abs(PixelSize - pixels) is { X: < 1, Y: < 1 };

    private static SKImage DrawnWhole(Sprite sprite, float scale)
    {
        var image = PixelWork.Later(InfoFor(sprite.Size * scale), out var pixels);
        DrawWhole(sprite, pixels);
        return image;
    }

    private static void DrawWhole(Sprite sprite, SKBitmap pixels)
    {
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        sprite.Draw(canvas, pixels.Info.Rect);
    }

    /// <summary>The slices of the whole sprite, each with the area that it is stretched over.</summary>
    /// <remarks>They are cut once for all strips: threads that cut images at once wait for each other many times over.</remarks>
    private static List<(SKImage Image, SKRect Target)> Patches(Sprite sprite, float k, SKImage source, SKRect area)
    {
        List<(SKImage, SKRect)> patches = [];
        foreach (var row in Bands(sprite.Slice.Top * k, sprite.Slice.Bottom * k, source.Height, area.Height))
        {
            foreach (var column in Bands(sprite.Slice.Left * k, sprite.Slice.Right * k, source.Width, area.Width))
            {
                var patch = source.Subset(new SKRectI(column.From, row.From, column.To, row.To));
                patches.Add((patch, new SKRect(column.Start, row.Start, column.End, row.End)));
            }
        }

        return patches;
    }

    /// <summary>The borders and the middle along one axis: their whole pixels in the source and in the target.</summary>
    private static IEnumerable<(int From, int To, float Start, float End)> Bands(
        float firstBorder, float lastBorder, int source, float target)
    {
        var first = Math.Min((int)firstBorder, source - 1);
        var last = Math.Min((int)lastBorder, source - first - 1);
        if (first > 0)
            yield return (0, first, 0, first);
        yield return (first, source - last, first, target - last);
        if (last > 0)
            yield return (source - last, source, target - last, target);
    }

    private static SKImageInfo InfoFor(Vector2 pixels) =>
        new(Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
}
