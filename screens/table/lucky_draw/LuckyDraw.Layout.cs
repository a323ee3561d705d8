/*
 * Builds the lottery window: a felt with the hint and the cards, and below it the draw counter,
 * the video button and the continue button. The cards are created by field initialisers, before
 * the constructor body places them on the felt.
 */
namespace Game.UI;

public sealed partial class LuckyDraw
{
    private const int Columns = 5;

    private static readonly Vector2 CardPitch = new(144, 176);

    /// <summary>
    /// One card for each prize, as the opening deal pairs cards with prizes one to one.
    /// </summary>
    private readonly List<LuckyDrawCard> _cards = [.. Enumerable.Range(0, PRIZES.Count).Select(CardAt)];
    private readonly LocalizeText _hint = new("lucky_draw_prizes", Theme.Caption with { Size = 26 });
    private readonly Label _drawCountLbl = new(Theme.Amount with { Size = 26 }) { Wraps = false };
    private readonly TextButton _watchAdBtn = new(Theme.Video);
    private readonly Button _continueBtn = new LocalizeButton("lucky_draw_continue", Theme.Primary);
    private readonly Label watchAdLbl;

    public LuckyDraw()
    {
        watchAdLbl = _watchAdBtn.Label;
        var felt = new Image(RewardArt.Get("draw-felt")).With(
            _hint.CenterOn(Anchor.Top, 0, -34),
            new Node([.. _cards]).At(0, -20));
        var counter = new Image("plate").Sized(248, 60).With(
            new Image("glyph-cards").Sized(36).CenterOn(Anchor.Left, 36),
            _drawCountLbl.Stretch(new Insets(60, 0, 16, 0)));

        var window = AddWindow("lucky_draw_title", width: 896,
            felt,
            new Row(counter, _watchAdBtn.Sized(288, 72), _continueBtn.Sized(224, 72)));
        (window.Gap, window.Padding) = (Theme.Gap, window.Padding with { Bottom = 40 });
        window.At(0, -12);
    }

    /// <summary>
    /// Whole-number division gives the column and row: Columns / 2 is 2, so columns run from -2 to
    /// 2, and place / Columns is 0 or 1 for ten cards. Place 0 lands at (-288, 88) and place 7 at
    /// (0, -88).
    /// </summary>
    private static LuckyDrawCard CardAt(int place) =>
        new LuckyDrawCard().At(CardPitch * new Vector2(place % Columns - Columns / 2, 0.5f - place / Columns));
}
