using System.Collections.Concurrent;

namespace Sambrola.Staging;

/// <summary>A set of sprites by name.</summary>
public sealed class Atlas(IEnumerable<Sprite> sprites)
{
    private static readonly ConcurrentDictionary<string, Atlas> Loaded = new();

    private readonly Dictionary<string, Sprite> _sprites = sprites.ToDictionary(sprite => sprite.Name);

    public IEnumerable<Sprite> Sprites => _sprites.Values;

    /// <summary>A sprite that must be there.</summary>
    public Sprite this[string name] => GetSprite(name) ?? throw new KeyNotFoundException($"No sprite \"{name}\".");

    /// <summary>The atlas "Atlas/Name": every SVG file under <c>assets/art/Name/</c>, by its file name.</summary>
    public static Atlas Load(string path) => Loaded.GetOrAdd(path, static path =>
    {
        var folder = Resources.PathOf($"art/{path["Atlas/".Length..]}");
        var files = Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories);
        return new Atlas(files.Order(StringComparer.Ordinal).Select(Sprite.FromSvg));
    });

    public Sprite? GetSprite(string name) => _sprites.GetValueOrDefault(name);
}
