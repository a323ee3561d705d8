/*
 * Holds the measurements and colours from which FaceComposer draws the faces; nothing is drawn
 * here. CardFaces keys the entries by AtlasPath and composes a style's faces when they are first
 * loaded. Positions are in the units of CardFaces.Size, 120 by 168.
 */
namespace Game;

/// <summary>The four card styles. Each index keeps to the left 40 units, all that a fanned card shows.</summary>
internal static class FaceStyles
{
    /// <summary>
    /// Each path must be unique here and spelled as in Constant.ATLAS_FRONT_CARD_STYLES, whose
    /// order, not this one, gives the style index. Where Pips ignores its argument, a 3 and a 10
    /// differ only in their index.
    /// </summary>
    public static IReadOnlyList<FaceStyle> All { get; } =
    [
        new("Atlas/CardBigAtlas")
        {
            // The rank is centred on the pip's X, so both must fit around it: 23.5 ± 16 runs from
            // 7.5 to 39.5, just inside the 40 units.
            Index = new FaceIndex(Fonts.Display, Baseline: 46, Height: 36, MaxWidth: 32, new Pip(23.5f, 69, 32)),
            Red = 0xFFD1202F,
            Black = 0xFF1B1B22,
            Dyes = [0xFFE0313F, 0xFFF07F24, 0xFF22A06B, 0xFF3668C9],
            Pips = _ => [new Pip(73, 119, 70)],
            AcePip = new Pip(71, 117, 48),
        },
        new("Atlas/CardClassicAtlas")
        {
            Index = new FaceIndex(Fonts.BodyStrong, Baseline: 35, Height: 26, MaxWidth: 25, new Pip(19, 50, 20)),
            Red = 0xFFD1202F,
            Black = 0xFF1B1B22,
            Dyes = [0xFFD1202F, 0xFFE2571E, 0xFF1C7F5C, 0xFF27509E],
            Pips = PipLayouts.Traditional,
            AcePip = new Pip(60, 83, 42),
            IsMirrored = true,
        },
        new("Atlas/CardAncientAtlas")
        {
            Index = new FaceIndex(Fonts.Heading, Baseline: 39, Height: 28, MaxWidth: 30, new Pip(24, 58, 26)),
            Red = 0xFFB01E1A,
            Black = 0xFF241812,
            Dyes = [0xFFB5352A, 0xFFC9702A, 0xFF3F7A62, 0xFF3A4C73],
            Pips = count => PipLayouts.Ring(count, new Vector2(65, 112), radius: 28),
            AcePip = new Pip(65, 112, 44),
        },
        new("Atlas/CardPirateAtlas")
        {
            Index = new FaceIndex(Fonts.Display, Baseline: 40, Height: 29, MaxWidth: 30, new Pip(24, 59, 27))
            {
                Slant = 0.14f,
            },
            Red = 0xFFC41E2A,
            Black = 0xFF12202E,
            Dyes = [0xFFC22B33, 0xFFDB6A1E, 0xFF1E8A78, 0xFF2A5596],
            Pips = _ => [new Pip(74, 92, 28)],
            AcePip = new Pip(74, 124, 34),
        },
    ];
}
