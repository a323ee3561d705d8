namespace Sambrola.Staging;

/// <summary>What happens to a sprite's colours: a gain for each channel, in 255ths, after greying them or not.</summary>
internal readonly record struct Tint(short R, short G, short B, bool Grey)
{
    public static readonly Tint None = new(Color.White, brightness: 1, grey: false);

    /// <summary>How much of each channel a grey takes.</summary>
    private static readonly Vector3 Luma = new(0.3f, 0.59f, 0.11f);

    public Tint(Color color, float brightness, bool grey)
        : this(Gain(color.R * brightness), Gain(color.G * brightness), Gain(color.B * brightness), grey)
    {
    }

    public Color ApplyTo(Color color)
    {
        var rgb = new Vector3(color.R, color.G, color.B);
        var (r, g, b) = Rows();
        return new Color(Vector3.Dot(r, rgb), Vector3.Dot(g, rgb), Vector3.Dot(b, rgb), color.A);
    }

    public SKColorFilter CreateFilter()
    {
        // What only darkens needs no matrix, which is several times slower in software.
        if (this is { Grey: false, R: >= 0 and <= 255, G: >= 0 and <= 255, B: >= 0 and <= 255 })
            return SKColorFilter.CreateBlendMode(new SKColor((byte)R, (byte)G, (byte)B), SKBlendMode.Modulate);

        var (r, g, b) = Rows();
        return SKColorFilter.CreateColorMatrix([
            r.X, r.Y, r.Z, 0, 0,
            g.X, g.Y, g.Z, 0, 0,
            b.X, b.Y, b.Z, 0, 0,
            0, 0, 0, 1, 0]);
    }

    private static short Gain(float factor) => (short)MathF.Round(factor * 255);

    private (Vector3 R, Vector3 G, Vector3 B) Rows() => (
        (Grey ? Luma : Vector3.UnitX) * (R / 255f),
        (Grey ? Luma : Vector3.UnitY) * (G / 255f),
        (Grey ? Luma : Vector3.UnitZ) * (B / 255f));
}
