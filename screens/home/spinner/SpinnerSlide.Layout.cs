/*
 * Builds the reel from two like strips of seven tiles. The constructor makes all fourteen tiles in
 * one list, cuts that list into the strips, and scrolls them to the starting position that
 * OnCreate records and MinimizedMode returns to. Scroll may swap the strips in _slideBlocks, but
 * _prizeBlocks keeps its order, so a tile's index goes on naming its prize.
 */
namespace Script.Spinner;

public sealed partial class SpinnerSlide
{
    private const int TilesPerStrip = 7;
    private const int MiddleTile = TilesPerStrip / 2;
    private const float TileHeight = 140;
    private const float StripHeight = TilesPerStrip * TileHeight;

    /// <summary>The picture beside each prize, with its width and the lift that centres it.</summary>
    private static readonly (string Sprite, float Width, float Lift)[] Heaps =
    [
        ("chip", 64, 0), ("chips-0", 152, 30), ("chips-1", 136, 18), ("chips-2", 120, 8),
        ("chips-3", 120, 4), ("chips-4", 112, 4), ("chips-5", 108, 2),
    ];

    private static readonly TextStyle Lettering = Theme.Outlined(60, Color.White, Theme.LacquerDark);
    private static readonly Insets LetteringMargins = new(136, 16, 28, 16);

    private readonly Sprite _prizeBackgroundNormalSpr = Spinner.Art["tile-normal"];
    private readonly Sprite _prizeBackgroundJackpotSpr = Spinner.Art["tile-jackpot"];

    /// <summary>The upper strip, then the lower.</summary>
    private readonly List<Node> _slideBlocks;
    private readonly List<PrizeBlock> _prizeBlocks;
    private readonly Label centerPrizeBlockLbl;
    private readonly Label spinLabel;

    public SpinnerSlide()
    {
        _prizeBlocks = [.. Enumerable.Range(0, 2 * TilesPerStrip).Select(i => Tile(i % TilesPerStrip))];
        _slideBlocks = [.. _prizeBlocks.Chunk(TilesPerStrip).Select(tiles => Add(new Node(tiles).High(StripHeight)))];

        // The reel starts where the strips meet, so that the small wheel shows off the top prize.
        Scroll(TileHeight * (TilesPerStrip - MiddleTile));
        // Index 7 is the first tile of the lower strip. The scroll of 140 * (7 - 3) = 560 puts
        // that strip at 560 - 980 = -420, and its first tile, 420 above the strip's middle, at 0.
        var center = _prizeBlocks[TilesPerStrip];
        centerPrizeBlockLbl = center.Text;
        spinLabel = center.Add(new LocalizeText("spinner_spin", Theme.Amount with { Size = 76 }) { Wraps = false })
            .Stretch(LetteringMargins);
    }

    /// <summary>
    /// Places count from the top: 0 stands at 140 * 3 = 420, 3 at 0 and 6 at -420. Heaps needs an
    /// entry for each place.
    /// </summary>
    private PrizeBlock Tile(int place)
    {
        var tile = new PrizeBlock(_prizeBackgroundNormalSpr, Lettering).High(TileHeight);
        tile.Text.Stretch(LetteringMargins);
        var (heap, width, lift) = Heaps[place];
        tile.Add(new Image(heap).Wide(width).CenterOn(Anchor.Left, 76, lift));
        return tile.At(0, TileHeight * (MiddleTile - place));
    }
}
