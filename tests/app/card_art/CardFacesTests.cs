/*
 * Draws all 52 faces of a style and compares only their top-left corners, so that cards which
 * overlap in a hand can still be told apart.
 */
using Game;
using SkiaSharp;

namespace Sambrola.Tests;

public class CardFacesTests
{
    private static readonly string[] Ranks = ["3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K", "A", "2"];

    [Theory]
    [InlineData("Atlas/CardBigAtlas")]
    [InlineData("Atlas/CardClassicAtlas")]
    [InlineData("Atlas/CardAncientAtlas")]
    [InlineData("Atlas/CardPirateAtlas")]
    public void AStyleHas52FacesThatCanBeToldApartByTheirCorners(string atlasPath)
    {
        var faces = CardFaces.Load(atlasPath);
        var corners = new HashSet<string>();

        foreach (var (rank, suit) in Ranks.SelectMany(_ => Enumerable.Range(1, 4), (rank, suit) => (rank, suit)))
        {
            // The bitmap is smaller than the 120 by 168 card drawn on it, so everything beyond the
            // 34 by 62 corner is cut off.
            using var corner = new SKBitmap(34, 62);
            using var canvas = new SKCanvas(corner);
            canvas.Clear();
            faces[$"{rank}-{suit}"].Draw(canvas, SKRect.Create(120, 168));

            // Byte arrays compare by reference, so the set needs text to notice two equal corners.
            corners.Add(Convert.ToBase64String(corner.Bytes));
            var isRed = corner.Pixels.Any(pixel => pixel is { Red: > 160, Green: < 60 });
            // Suits 1 and 2 must show a strongly red pixel, and suits 3 and 4 must show none.
            Assert.Equal(suit <= 2, isRed);
        }

        Assert.Equal(52, corners.Count);
        Assert.Equal(52, faces.Sprites.Count());
    }
}
