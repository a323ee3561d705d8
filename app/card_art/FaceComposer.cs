using System.Collections.Concurrent;
using SkiaSharp;

namespace Game;

/// <summary>Draws a face from a style's parts. All parts but the pips are the size of the card.</summary>
internal sealed class FaceComposer(FaceStyle style, Atlas parts)
{
    private static readonly SKRect Card = SKRect.Create(CardFaces.Size.X, CardFaces.Size.Y);

    // The shadow falls below the paper, so the paper's centre is above the sprite's.
    private static readonly SKPoint PaperCentre = new(60, 83);

    /// <summary>Each figure's clothes in each dye, which the faces of all suits draw from.</summary>
    private readonly ConcurrentDictionary<(string Figure, SKColor Color), Sprite> _clothes = [];

    public void Draw(SKCanvas canvas, FaceRank rank, FaceSuit suit)
    {
        var suitName = suit.ToString().ToLowerInvariant();
        var sign = parts[$"pip-{suitName}"];
        parts["frame"].Draw(canvas, Card);

        if (rank.Figure is { } figure)
        {
            EachWayUp(canvas, () => DrawFigure(canvas, figure, style.Dyes[suit - FaceSuit.Hearts]));
        }
        else if (rank.IsAce)
        {
            parts["ace"].Draw(canvas, Card);
            DrawPip(canvas, sign, style.AcePip);
        }
        else
        {
            (parts.GetSprite($"ornament-{suitName}") ?? parts.GetSprite("ornament"))?.Draw(canvas, Card);
            foreach (var pip in style.Pips(rank.Pips))
                DrawPip(canvas, sign, pip);
        }

        EachWayUp(canvas, () =>
        {
            style.Index.DrawRank(canvas, rank.Label, suit <= FaceSuit.Diamonds ? style.Red : style.Black);
            DrawPip(canvas, sign, style.Index.Pip);
        });
    }

    // The clothes are white under the figure, so one drawing dresses all four suits.
    private void DrawFigure(SKCanvas canvas, string figure, SKColor color)
    {
        _clothes.GetOrAdd((figure, color), key => parts[$"{key.Figure}-cloth"].Dyed(key.Color)).Draw(canvas, Card);
        parts[figure].Draw(canvas, Card);
    }

    private void EachWayUp(SKCanvas canvas, Action draw)
    {
        draw();
        if (!style.IsMirrored)
            return;

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.RotateDegrees(180, PaperCentre.X, PaperCentre.Y);
        draw();
    }

    private static void DrawPip(SKCanvas canvas, Sprite sign, Pip pip)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.RotateDegrees(pip.Turn, pip.X, pip.Y);
        sign.Draw(canvas, SKRect.Create(pip.X - pip.Size / 2, pip.Y - pip.Size / 2, pip.Size, pip.Size));
    }
}
