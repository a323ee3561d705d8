namespace Sambrola.Staging;

/// <summary>Keeps the rasters of sprites, so that vectors are drawn once per size. The longest unused go first.</summary>
internal sealed class RasterCache
{
    /// <summary>How many windows' worth of pixels are kept.</summary>
    private const int BudgetInWindows = 14;

    private readonly Dictionary<Sprite, List<Raster>> _rasters = [];
    private long _pixels;
    private long _frame;

    /// <summary>A raster for a sprite at a size in units and a scale; unless it must be exact, a near one serves.</summary>
    public Raster Get(Sprite sprite, Vector2 size, float scale, bool exact)
    {
        if (!_rasters.TryGetValue(sprite, out var rasters))
            _rasters[sprite] = rasters = [];

        var raster = Find(rasters, sprite, size, scale, exact);
        if (raster is null)
        {
            rasters.Add(raster = Raster.Of(sprite, size, scale));
            _pixels += raster.PixelCount;
        }

        raster.LastUsed = _frame;
        return raster;
    }

    public void EndFrame(long windowPixels)
    {
        var budget = windowPixels * BudgetInWindows;
        if (_pixels > budget)
            EvictDownTo(budget * 3 / 4);
        _frame++;
    }

    private static Raster? Find(List<Raster> rasters, Sprite sprite, Vector2 size, float scale, bool exact)
    {
        var pixels = size * scale;
        var sliced = sprite.Slice != default;
        Raster? nearest = null;
        var nearestError = exact ? 0f : 1f;
        foreach (var raster in rasters)
        {
            if (sliced && raster.Size != size)
                continue;
            if (raster.Fits(pixels))
                return raster;

            // In motion a raster may be stretched to twice its size, or shrunk to a quarter.
            var octaves = MathF.Log2(raster.PixelSize.X / pixels.X);
            var error = octaves < 0 ? -octaves : octaves / 2;
            if (error < nearestError)
                (nearest, nearestError) = (raster, error);
        }

        return nearest;
    }

    private void EvictDownTo(long pixels)
    {
        var unused = _rasters.Values
            .SelectMany(owner => owner.Select(raster => (Owner: owner, Raster: raster)))
            .Where(entry => entry.Raster.LastUsed < _frame)
            .OrderBy(entry => entry.Raster.LastUsed)
            .ToList();
        foreach (var (owner, raster) in unused.TakeWhile(_ => _pixels > pixels))
        {
            owner.Remove(raster);
            _pixels -= raster.PixelCount;
            raster.Image.Dispose();
        }
    }
}
