/*
 * Lays sprites out in rows on a sheet 1800 pixels wide, writes each one's name beneath it and
 * saves a PNG. OfFolder loads the .svg files under a folder in sorted path order and hands them to
 * Write, which also takes sprites directly. Write has Arrange place every cell first, since the
 * sheet's height comes from the lowest of them, and only then creates the surface.
 */
using SkiaSharp;

namespace Sambrola.Tools;

/// <summary>Draws sprites side by side with their names, for judging the art.</summary>
public static class ArtSheet
{
    private const float Width = 1800;
    private const float Gap = 24;

    public static int OfFolder(string folder, string png, float scale)
    {
        var files = Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories).Order();
        Write(files.Select(Sprite.FromSvg), png, scale);
        return 0;
    }

    public static void Write(IEnumerable<Sprite> sprites, string png, float scale = 1)
    {
        using var font = new SKFont(Fonts.Body, 13);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var cells = Arrange(sprites, scale, font).ToList();
        // Max throws when there are no sprites. The added Gap holds the last row's names, whose
        // baseline is 14 below the cell.
        var height = cells.Max(cell => cell.Area.Bottom) + Gap;

        using var surface = SKSurface.Create(new SKImageInfo((int)Width, (int)height));
        surface.Canvas.Clear(new SKColor(0xFF2F5A4C));
        foreach (var (sprite, area) in cells)
        {
            surface.Canvas.Save();
            surface.Canvas.ClipRect(area);
            sprite.Draw(surface.Canvas, area);
            surface.Canvas.Restore();
            surface.Canvas.DrawText(sprite.Name, area.Left, area.Bottom + 14, SKTextAlign.Left, font, ink);
        }

        using var image = surface.Snapshot();
        using var encoded = image.Encode();
        File.WriteAllBytes(png, encoded.ToArray());
    }

    private static IEnumerable<(Sprite Sprite, SKRect Area)> Arrange(
        IEnumerable<Sprite> sprites, float scale, SKFont font)
    {
        float x = Gap, y = Gap, rowHeight = 0;
        foreach (var sprite in sprites)
        {
            var size = sprite.Size * scale;
            var width = Math.Max(size.X, font.MeasureText(sprite.Name));
            // The x > Gap test keeps a sprite wider than the sheet from leaving an empty row
            // before it. Of three sprites 800 wide, two start at 24 and 836, and the third would
            // end at 2448, so it starts a new row.
            if (x > Gap && x + width > Width)
                (x, y, rowHeight) = (Gap, y + rowHeight + Gap, 0);

            yield return (sprite, SKRect.Create(x, y, size.X, size.Y));
            x += width + Gap / 2;
            rowHeight = Math.Max(rowHeight, size.Y);
        }
    }
}
