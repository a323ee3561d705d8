using System.Collections.Concurrent;

namespace Sambrola.Staging;

/// <summary>Keeps the rasters of sprites, so that vectors are drawn once per size. The longest unused go first.</summary>
/// <remarks>
/// A frame waits for a raster only if it has none of a near size, and then for all such at once, made side by side.
/// All others are made on a worker: the sharp ones for what a frame drew from a near size, and what a tree foresees.
/// </remarks>
internal sealed class RasterCache(PixelWork work)
{
    /// <summary>How many windows' worth of pixels are kept.</summary>
    private const int BudgetInWindows = 18;

    /// <summary>How many times smaller than a raster a frame may draw it: to a quarter.</summary>
    private const float ShrinksTo = 4;

    private readonly Dictionary<Sprite, List<Raster>> _rasters = [];
    private readonly HashSet<Order> _ordered = [];
    private readonly ConcurrentQueue<(Order Order, Raster Raster)> _delivered = [];
    private readonly HashSet<Order> _foreseen = [];
    private HashSet<Order> _missed = [];
    private HashSet<Order> _missedBefore = [];
    private long _frame;

    public long Pixels { get; private set; }

    /// <summary>A raster for a sprite at a size in units and a scale, or one of a near size.</summary>
    /// <param name="sharpens">Whether to order the exact one, once two frames running have asked for it.</param>
    public Raster Get(Sprite sprite, Vector2 size, float scale, bool sharpens)
    {
        var raster = Nearest(sprite, size, scale) ?? Keep(sprite, Begin(sprite, size, scale));
        raster.LastUsed = _frame;
        if (sharpens && !raster.Fits(size * scale))
        {
            // The scale of a turning node wavers in its last digits.
            _missed.Add(new Order(sprite, size, MathF.Round(scale, 4)));
        }

        return raster;
    }

    /// <summary>Notes a raster at a size to be made in the background, unless there is one.</summary>
    public void Foresee(Sprite sprite, Vector2 size, float scale)
    {
        if (Nearest(sprite, size, scale) is { } near && near.Fits(size * scale))
            near.LastUsed = _frame;
        else
            _foreseen.Add(new Order(sprite, size, MathF.Round(scale, 4)));
    }

    /// <summary>
    /// Has a few workers rasterise sprites at their natural size and then at a quarter of it, each one after another,
    /// where a sprite has no raster of that size yet.
    /// </summary>
    /// <remarks>
    /// Between the two, a frame draws any size from a sixteenth of the natural size to twice it at once, such as a logo
    /// on a small banner. A nine-slice sprite's slices are stretched from its natural size alone.
    /// </remarks>
    public void Prepare(Sprite[] sprites, float scale)
    {
        // A sprite that the loading screen draws, such as the logo, has rasters already, but not of these sizes.
        var unique = sprites.Distinct().ToArray();
        Order[] orders =
        [
            .. unique.Where(sprite => !Has(sprite, scale)).Select(sprite => new Order(sprite, sprite.Size, scale)),
            .. unique.Where(sprite => sprite.Slice == default && !Has(sprite, scale / ShrinksTo))
                .Select(sprite => new Order(sprite, sprite.Size, scale / ShrinksTo)),
        ];
        var workers = Math.Max(1, Environment.ProcessorCount / 4);
        for (var i = 0; i < workers; i++)
            Place([.. orders.Where((_, index) => index % workers == i)]);
    }

    public void BeginFrame()
    {
        (_missed, _missedBefore) = (_missedBefore, _missed);
        _missed.Clear();
        while (_delivered.TryDequeue(out var delivery))
        {
            _ordered.Remove(delivery.Order);
            Keep(delivery.Order.Sprite, delivery.Raster);
        }
    }

    /// <param name="pixelsPerUnit">The window's scale, at which a sprite's natural size is drawn.</param>
    public void EndFrame(long windowPixels, float pixelsPerUnit)
    {
        // One batch at a time, so that dragging the window's edge piles up no work for sizes that are past.
        if (_ordered.Count == 0)
            OrderWhatWasMissedTwice();
        OrderWhatIsForeseen();

        var budget = windowPixels * BudgetInWindows;
        if (Pixels > budget)
            EvictDownTo(budget * 7 / 8, pixelsPerUnit);
        _frame++;
    }

    private Raster Begin(Sprite sprite, Vector2 size, float scale)
    {
        var (raster, draw) = Raster.Deferred(sprite, size, scale, WholeOf(sprite, size, scale));
        work.Add(draw);
        return raster;
    }

    /// <summary>For a nine-slice sprite, the raster at its natural size from which its slices can be stretched, if any.</summary>
    private Raster? WholeOf(Sprite sprite, Vector2 size, float scale)
    {
        if (sprite.Slice == default || !_rasters.TryGetValue(sprite, out var rasters))
            return null;

        var wholeScale = Raster.SliceScale(sprite, size, scale);
        // One begun in this frame is drawn beside the slices that would be stretched from it.
        var whole = rasters.Find(raster => raster.IsDrawn && IsWhole(sprite, raster, wholeScale));
        // In use, it is not evicted before the frame has drawn from it.
        whole?.LastUsed = _frame;
        return whole;
    }

    private void OrderWhatWasMissedTwice()
    {
        foreach (var order in _missed)
        {
            if (_missedBefore.Contains(order))
                _ordered.Add(order);
        }

        if (_ordered.Count > 0)
            Place([.. _ordered]);
    }

    private void OrderWhatIsForeseen()
    {
        _foreseen.ExceptWith(_ordered);
        if (_foreseen.Count == 0)
            return;

        _ordered.UnionWith(_foreseen);
        Place([.. _foreseen]);
        _foreseen.Clear();
    }

    private void Place(List<Order> orders) => FrameLoop.Current.Workers.Queue(() => orders.ForEach(Make));

    private void Make(Order order)
    {
        var (raster, draw) = Raster.Deferred(order.Sprite, order.Size, order.Scale);
        draw();
        _delivered.Enqueue((order, raster));
    }

    private Raster Keep(Sprite sprite, Raster raster)
    {
        if (!_rasters.TryGetValue(sprite, out var rasters))
            _rasters[sprite] = rasters = [];
        rasters.Add(raster);
        raster.LastUsed = _frame;
        Pixels += raster.PixelCount;
        return raster;
    }

    /// <summary>Whether the sprite has a raster at its natural size drawn at a scale.</summary>
    private bool Has(Sprite sprite, float scale) =>
        _rasters.TryGetValue(sprite, out var rasters) && rasters.Exists(raster => IsWhole(sprite, raster, scale));

    /// <summary>Whether a raster is of the whole sprite, at its natural size drawn at a scale.</summary>
    private static bool IsWhole(Sprite sprite, Raster raster, float scale) =>
        raster.Size == sprite.Size && raster.Fits(sprite.Size * scale);

    private Raster? Nearest(Sprite sprite, Vector2 size, float scale)
    {
        if (!_rasters.TryGetValue(sprite, out var rasters))
            return null;

        var pixels = size * scale;
        var sliced = sprite.Slice != default;
        Raster? nearest = null;
        var nearestError = 1f;
        foreach (var raster in rasters)
        {
            if (sliced && raster.Size != size)
                continue;
            if (raster.Fits(pixels))
                return raster;

            // A raster may be stretched to twice its size, or shrunk to a quarter (ShrinksTo).
            var octaves = MathF.Log2(raster.PixelSize.X / pixels.X);
            var error = octaves < 0 ? -octaves : octaves / 2;
            if (error < nearestError)
                (nearest, nearestError) = (raster, error);
        }

        return nearest;
    }

    private void EvictDownTo(long pixels, float pixelsPerUnit)
    {
        List<Unused> unused = [];
        foreach (var (sprite, owner) in _rasters)
        {
            var latest = owner.MaxBy(raster => raster.LastUsed);
            foreach (var raster in owner)
            {
                if (raster.LastUsed < _frame)
                    unused.Add(new Unused(owner, raster, Rank(sprite, raster, latest, pixelsPerUnit)));
            }
        }

        unused.Sort((a, b) => a.Rank != b.Rank ? a.Rank.CompareTo(b.Rank) : a.Raster.LastUsed.CompareTo(b.Raster.LastUsed));
        List<SKImage> evicted = [];
        foreach (var (owner, raster, _) in unused)
        {
            if (Pixels <= pixels)
                break;
            owner.Remove(raster);
            Pixels -= raster.PixelCount;
            evicted.Add(raster.Image);
        }

        // Handing back many large blocks of memory takes a while, which the frame need not wait for.
        FrameLoop.Current.Workers.Queue(() => evicted.ForEach(image => image.Dispose()));
    }

    /// <summary>How late a raster goes: the more frames would have to wait without it, the later.</summary>
    /// <remarks>
    /// Those that the loading screen makes, at the sprite's natural size and a quarter of it, serve any size from a
    /// sixteenth of it to twice it, and a nine-slice sprite's slices are stretched from the first. While a sprite has its
    /// latest, a frame can draw from that.
    /// </remarks>
    private static int Rank(Sprite sprite, Raster raster, Raster? latest, float pixelsPerUnit)
    {
        var prepared = IsWhole(sprite, raster, pixelsPerUnit) || IsWhole(sprite, raster, pixelsPerUnit / ShrinksTo);
        return prepared ? 2 : raster == latest ? 1 : 0;
    }

    /// <remarks>A class, not a struct: sorting it needs no code that a frame would wait to have compiled.</remarks>
    private sealed record Unused(List<Raster> Owner, Raster Raster, int Rank);

    private readonly record struct Order(Sprite Sprite, Vector2 Size, float Scale);
}
