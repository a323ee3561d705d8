namespace Script.Spinner;

public sealed partial class SpinnerSlide
{
    private const int TilesPerStrip = 7;
    private const int MiddleTile = TilesPerStrip / 2;
    private const float TileHeight = 140;
    private const float StripHeight = TilesPerStrip * TileHeight;

    private static readonly string[] Heaps = ["chip", "chips-0", "chips-1", "chips-2", "chips-3", "chips-4", "chips-5"];
    private static readonly TextStyle Lettering = Theme.Outlined(60, Color.White, Theme.LacquerDark);
    private static readonly Insets LetteringMargins = new(128, 16, 28, 16);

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
        var center = _prizeBlocks[TilesPerStrip];
        centerPrizeBlockLbl = center.Text;
        spinLabel = center.Add(new LocalizeText("spinner_spin", Theme.Amount with { Size = 76 }) { Wraps = false })
            .Stretch(LetteringMargins);
    }

    private PrizeBlock Tile(int place)
    {
        var tile = new PrizeBlock(_prizeBackgroundNormalSpr, Lettering).High(TileHeight);
        tile.Text.Stretch(LetteringMargins);
        tile.Add(new Image(Heaps[place]).Wide(place == 0 ? 76 : 112).CenterOn(Anchor.Left, 76, place == 0 ? 0 : 6));
        return tile.At(0, TileHeight * (MiddleTile - place));
    }
}
