namespace Sambrola.Core;

/// <summary>The read-only files that ship with the game, under <c>assets/</c>.</summary>
public static class Resources
{
    public static string PathOf(string relativePath) => Path.Combine(AppContext.BaseDirectory, "assets", relativePath);

    /// <summary>The JSON text of a resource such as "localize/Vi" or "Data/shop", or null if there is none.</summary>
    /// <remarks>Folders are lower case on disk, however a resource path spells them.</remarks>
    public static string? LoadText(string resource)
    {
        var nameStart = resource.LastIndexOf('/') + 1;
        var path = PathOf($"{resource[..nameStart].ToLowerInvariant()}{resource[nameStart..]}.json");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
