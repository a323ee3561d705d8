/*
 * Shows one seat's name, total and latest change on the ranking board. The board passes in totals
 * only; the row keeps the last one in Score and works out the change from it. Sliding to a new
 * rank is a separate call, which leaves the figures alone.
 */
namespace Game.UI;

/// <summary>One seat on the ranking board: its name, its last change and its total.</summary>
public sealed class RankingRow : Node
{
    private readonly Label _gamblerName;
    private readonly Label _pointChange;
    private readonly Label _gamblerPoint;

    public RankingRow(bool isUser)
    {
        var text = Theme.Light with { Size = 20, LineHeight = 1.2f };
        var figures = new TextStyle(Fonts.Display, 22, Theme.Gold) { LineHeight = 1.1f };
        this.Sized(196, 26).With(
            new Box(Color.Hex(isUser ? 0x7A4420u : 0x2C090Eu)) { CornerRadius = 8 }.Stretch(),
            _gamblerName = Cell(text, Anchor.Left, x: 8, width: 100),
            _pointChange = Cell(figures with { Size = 18, Color = Color.White }, Anchor.Right, x: -50, width: 36),
            _gamblerPoint = Cell(figures, Anchor.Right, x: -8, width: 38));
        // Comes last because it writes to the labels created above.
        ResetData();
    }

    /// <summary>The total that the row shows.</summary>
    public int Score { get; private set; }

    /// <summary>
    /// Score is set to 0 before UpdateUI compares against it, so the change reads ±0 whatever the
    /// row showed before.
    /// </summary>
    public void ResetData() => UpdateUI(Score = 0);

    public void SetName(string value) => _gamblerName.Text = value;

    public void UpdateUI(int totalPoint)
    {
        // Must be taken before Score is overwritten. Going from 12 to 9 shows -3 in the colour of
        // a loss.
        var change = totalPoint - Score;
        Score = totalPoint;
        _gamblerPoint.Text = $"{totalPoint}";
        _pointChange.Text = $"{change:+0;-0;±0}";
        _pointChange.Color = PointColors.Of(change);
    }

    /// <summary>Slides to a world height, at so many units a second.</summary>
    public void MoveToYTween(float newY, float speed)
    {
        // Stops a slide still under way, so that two do not pull the row to different heights. The
        // time follows from the distance: 58 units at a speed of 200 take 0.29 seconds.
        this.KillTweens();
        this.MoveY(newY, Math.Abs(newY - WorldPosition.Y) / speed);
    }

    public void ResetScale() => Scale = Vector2.One;

    /// <summary>
    /// ReadsTags is off, so that a name containing markup is shown as typed.
    /// </summary>
    private static Label Cell(TextStyle style, Vector2 side, float x, float width) =>
        new Label(style) { Wraps = false, ReadsTags = false, Alignment = side }.Wide(width).Pin(side, x);
}
