namespace Sambrola.Staging;

/// <summary>
/// The pixels that a frame's steps use but that are not drawn yet: its new rasters, stamps and flat pictures.
/// Each is noted with an image at once and drawn after, all side by side, before the steps are carried out.
/// </summary>
internal sealed class PixelWork
{
    private readonly List<Action> _parts = [];
    private readonly List<Action> _wholes = [];

    /// <summary>An image whose pixels are drawn later, on the bitmap that it shows; disposing the image frees both.</summary>
    public static SKImage Later(SKImageInfo info, out SKBitmap pixels)
    {
        var bitmap = pixels = new SKBitmap(info);
        using var view = bitmap.PeekPixels();
        return SKImage.FromPixels(view, (_, _) => bitmap.Dispose());
    }

    /// <summary>Work that draws one picture, and needs no other of this frame's.</summary>
    public void Add(Action draw) => _parts.Add(draw);

    /// <summary>Work that composes other pictures, and so is done after all that <see cref="Add"/> was given.</summary>
    public void AddComposing(Action draw) => _wholes.Add(draw);

    public void Finish()
    {
        using (PaintCosts.Of(PaintCost.Rasterise))
            Run(_parts);
        using (PaintCosts.Of(PaintCost.Flats))
            Run(_wholes);
    }

    private static void Run(List<Action> work)
    {
        PaintCrew.For(work.Count, i => work[i]());
        work.Clear();
    }
}
