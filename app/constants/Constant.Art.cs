/*
 * Turns saved or chosen indexes into sprites by building names such as "table-2" and looking them
 * up in an atlas. Card fronts take another path: CardFaces composes them from a style's parts.
 * Lookups through GetSprite can give null, which is passed on to the caller.
 */
namespace Script.other;

public static partial class Constant
{
    public const int TOTAL_TABLE_BACKGROUND = 5;
    /// <summary>
    /// With no indexes given, LoadAvatarsByIndexes asks for avatar-0 to avatar-5, so raising this
    /// needs a matching sprite.
    /// </summary>
    public const int TOTAL_AVATAR = 6;

    public const string ATLAS_BACKGROUNDS = "Atlas/BackgroundAtlas";
    public const string ATLAS_GENERAL = "Atlas/IconAtlas";
    /// <summary>
    /// Shares one atlas with the card backs and thumbnails, so only the name prefixes keep their
    /// sprites apart.
    /// </summary>
    public const string ATLAS_EMOTIONS_AVATARS = ATLAS_GENERAL;
    public const string ATLAS_CARD_BACK = ATLAS_GENERAL;
    public const string ATLAS_TABLE_THUMBNAIL = ATLAS_GENERAL;

    /// <summary>The atlases of card faces, by style index.</summary>
    public static readonly string[] ATLAS_FRONT_CARD_STYLES =
        ["Atlas/CardBigAtlas", "Atlas/CardClassicAtlas", "Atlas/CardAncientAtlas", "Atlas/CardPirateAtlas"];

    public static Atlas LoadIconAtlas() => Atlas.Load(ATLAS_GENERAL);

    public static Atlas LoadEmotions() => Atlas.Load(ATLAS_EMOTIONS_AVATARS);

    /// <summary>
    /// Throws for an index outside 0 to 3.
    /// </summary>
    public static Atlas LoadFrontCardsAtlas(int styleIndex) => CardFaces.Load(ATLAS_FRONT_CARD_STYLES[styleIndex]);

    /// <summary>The face that stands for a style: its king of hearts.</summary>
    public static Sprite LoadFrontCardPreview(int styleIndex) => LoadFrontCardsAtlas(styleIndex)["K-1"];

    public static Sprite? LoadBackCardsSprite(int styleIndex) =>
        Atlas.Load(ATLAS_CARD_BACK).GetSprite($"card-back-{styleIndex}");

    public static (Sprite? Backdrop, Sprite? Table) LoadBackgroundSpritesByIndex(int index)
    {
        var atlas = Atlas.Load(ATLAS_BACKGROUNDS);
        return (atlas.GetSprite($"background-{index}"), atlas.GetSprite($"table-{index}"));
    }

    public static Sprite? LoadTableThumbnailByIndex(int index) =>
        Atlas.Load(ATLAS_TABLE_THUMBNAIL).GetSprite($"thumbnail-table-{index}");

    /// <summary>The user's portraits with these indexes; given none, all of them.</summary>
    public static List<Sprite?> LoadAvatarsByIndexes(params int[] indexes)
    {
        var atlas = Atlas.Load(ATLAS_EMOTIONS_AVATARS);
        var wanted = indexes.Length > 0 ? indexes : Enumerable.Range(0, TOTAL_AVATAR);
        // Keeps the order and any repeats, and a missing portrait stays as null, so results line
        // up with the indexes asked for.
        return [.. wanted.Select(index => atlas.GetSprite($"avatar-{index}"))];
    }
}
