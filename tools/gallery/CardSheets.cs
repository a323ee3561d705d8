/*
 * Writes one PNG for each card style, named after the style in lower case. Write sizes the sheet
 * from the cell size and loads the style's faces and back, and Draw places them through DrawRow.
 * The sheet is 13 cells wide and five high: four rows of suits, then a margin and a row with a
 * fanned hand, a half-size hand above half-size backs, and one full-size back. Positions are in
 * unscaled units, for the canvas carries the scale.
 */
using Game;
using SkiaSharp;

namespace Sambrola.Tools;

/// <summary>One sheet for each card style: the whole deck, the back, and a hand as the table shows it.</summary>
public static class CardSheets
{
    private const float Margin = 24;
    private const float Gap = 4;

    /// <summary>
    /// The order matters: a style's index here also picks its back, so Ancient gets card-back-2.
    /// </summary>
    private static readonly string[] Styles = ["Big", "Classic", "Ancient", "Pirate"];
    private static readonly Vector2 Cell = CardFaces.Size + new Vector2(Gap);

    public static void Write(string folder, float scale = 1)
    {
        Directory.CreateDirectory(folder);
        foreach (var (index, style) in Styles.Index())
        {
            var size = (Cell * new Vector2(13, 5) + new Vector2(2 * Margin, 3 * Margin)) * scale;
            using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
            surface.Canvas.Clear(new SKColor(0xFF16734D));
            surface.Canvas.Scale(scale);
            surface.Canvas.Translate(Margin, Margin);
            Draw(surface.Canvas, CardFaces.Load($"Atlas/Card{style}Atlas"),
                Atlas.Load("Atlas/IconAtlas")[$"card-back-{index}"]);

            using var image = surface.Snapshot();
            using var encoded = image.Encode();
            File.WriteAllBytes(Path.Combine(folder, $"cards-{style.ToLowerInvariant()}.png"), encoded.ToArray());
        }
    }

    private static void Draw(SKCanvas canvas, Atlas faces, Sprite back)
    {
        // Relies on the atlas listing its sprites rank by rank, with the four suits in the same
        // order within each rank.
        var ranks = faces.Sprites.Chunk(4).ToList();
        for (var suit = 0; suit < 4; suit++)
            DrawRow(canvas, ranks.Select(rank => rank[suit]), new Vector2(0, suit * Cell.Y), Cell.X);

        // Takes suits 0, 3, 2, 1 and round again as the ranks go on, so neighbours in the hand
        // differ in suit.
        var hand = ranks.Select((rank, i) => rank[i * 3 % 4]).ToList();
        var top = 4 * Cell.Y + Margin;
        DrawRow(canvas, hand, new Vector2(0, top), step: 64);
        DrawRow(canvas, hand, new Vector2(8 * Cell.X, top), step: 20, scale: 0.5f);
        DrawRow(canvas, Enumerable.Repeat(back, 13), new Vector2(8 * Cell.X, top + Cell.Y / 2), step: 20, scale: 0.5f);
        DrawRow(canvas, [back], new Vector2(12 * Cell.X, top), step: 0);
    }

    private static void DrawRow(SKCanvas canvas, IEnumerable<Sprite> cards, Vector2 start, float step, float scale = 1)
    {
        foreach (var (i, card) in cards.Index())
            card.Draw(canvas, SKRect.Create(start.X + i * step, start.Y, card.Size.X * scale, card.Size.Y * scale));
    }
}
