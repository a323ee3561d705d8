using System.Runtime.InteropServices;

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
    /// <remarks>Its pixels are <see cref="Unwritten"/>: whoever draws them clears them first.</remarks>
    public static SKImage Later(SKImageInfo info, out SKBitmap pixels)
    {
        var bitmap = pixels = Unwritten(info);
        using var view = bitmap.PeekPixels();
        return SKImage.FromPixels(view, (_, _) => bitmap.Dispose());
    }

    /// <summary>A bitmap whose memory holds whatever it held, for a picture that is cleared as it is drawn.</summary>
    /// <remarks>
    /// Skia clears the memory of a bitmap that it allocates, which is mostly reused memory and so takes the frame's own
    /// thread about 0.15 ms a megabyte: some milliseconds for a dialog's panel and picture. A picture drawn later is
    /// cleared by the threads that draw it, side by side.
    /// </remarks>
    public static SKBitmap Unwritten(SKImageInfo info)
    {
        var memory = Marshal.AllocHGlobal((nint)info.BytesSize64);
        var bitmap = new SKBitmap();
        // Where it fails, Skia hands the memory back at once.
        if (!bitmap.InstallPixels(info, memory, info.RowBytes, (address, _) => Marshal.FreeHGlobal(address)))
        {
            bitmap.Dispose();
            throw new OutOfMemoryException($"No pixels for a picture of {info.Width}×{info.Height}.");
        }

        return bitmap;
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
