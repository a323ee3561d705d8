using System.Collections.Frozen;

namespace Game;

/// <summary>The 52 faces of each card style, named from "3-4" (three of spades) to "2-1" (two of hearts).</summary>
public static class CardFaces
{
    /// <summary>The size of a face or a back, its shadow included.</summary>
    public static readonly Vector2 Size = new(120, 168);

    private static readonly FrozenDictionary<string, Lazy<Atlas>> Atlases = FaceStyles.All.ToFrozenDictionary(
        style => style.AtlasPath, style => new Lazy<Atlas>(() => Compose(style)));

    /// <summary>The faces of the style whose parts are in an atlas such as "Atlas/CardBigAtlas".</summary>
    public static Atlas Load(string atlasPath) => Atlases[atlasPath].Value;

    private static Atlas Compose(FaceStyle style)
    {
        var composer = new FaceComposer(style, Atlas.Load(style.AtlasPath));
        return new Atlas(
            from rank in FaceRank.All
            from suit in Enum.GetValues<FaceSuit>()
            select new Sprite($"{rank.Label}-{(int)suit}", Size, canvas => composer.Draw(canvas, rank, suit)));
    }
}
