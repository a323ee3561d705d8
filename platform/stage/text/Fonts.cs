using System.Collections.Concurrent;

namespace Sambrola.Staging;

/// <summary>The game's typefaces. No system font is ever used.</summary>
public static class Fonts
{
    private static readonly ConcurrentDictionary<(SKTypeface Face, float Size), SKFont> Sized = new();

    public static SKTypeface Display { get; } = Load("Baloo2-ExtraBold");
    public static SKTypeface Heading { get; } = Load("Baloo2-Bold");
    public static SKTypeface Body { get; } = Load("Nunito-SemiBold");
    public static SKTypeface BodyStrong { get; } = Load("Nunito-ExtraBold");

    /// <summary>A typeface at a size, unhinted so that a text is as wide at every window scale.</summary>
    internal static SKFont At(SKTypeface face, float size) => Sized.GetOrAdd((face, size), static key =>
        new SKFont(key.Face, key.Size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None });

    private static SKTypeface Load(string name) => SKTypeface.FromFile(Resources.PathOf($"fonts/{name}.ttf"));
}
