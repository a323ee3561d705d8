namespace Sambrola.Staging;

/// <summary>The colour filters that tint, light and grey a sprite, kept so that a steady frame makes none.</summary>
internal sealed class TintFilters
{
    private const int Capacity = 256;

    /// <summary>How much of each channel a grey takes.</summary>
    private static readonly Vector3 Luma = new(0.3f, 0.59f, 0.11f);

    private readonly Dictionary<(SKColor Tint, int Percent, bool Grey), SKColorFilter> _filters = [];

    /// <summary>What the filter would make of a plain colour.</summary>
    public static Color Shade(Color color, float brightness, bool grey)
    {
        var rgb = new Vector3(color.R, color.G, color.B) * brightness;
        if (grey)
            rgb = new Vector3(Vector3.Dot(rgb, Luma));
        return new Color(rgb.X, rgb.Y, rgb.Z, color.A);
    }

    public SKColorFilter? For(Color tint, float brightness, bool grey)
    {
        var key = (Tint: tint.WithAlpha(1).ToSkia(), Percent: (int)MathF.Round(brightness * 100), grey);
        if (key == (SKColors.White, 100, false))
            return null;
        if (_filters.TryGetValue(key, out var filter))
            return filter;

        if (_filters.Count == Capacity)
        {
            foreach (var old in _filters.Values)
                old.Dispose();
            _filters.Clear();
        }

        return _filters[key] = Create(new Vector3(tint.R, tint.G, tint.B) * brightness, grey);
    }

    private static SKColorFilter Create(Vector3 gain, bool grey)
    {
        Vector3 From(Vector3 channel) => gain * (grey ? Luma : channel);
        var (r, g, b) = (From(Vector3.UnitX), From(Vector3.UnitY), From(Vector3.UnitZ));
        return SKColorFilter.CreateColorMatrix([
            r.X, r.Y, r.Z, 0, 0,
            g.X, g.Y, g.Z, 0, 0,
            b.X, b.Y, b.Z, 0, 0,
            0, 0, 0, 1, 0]);
    }
}
