/*
 * Builds the ranking board: the target on top, then a fixed medal for each rank and a movable row
 * for each seat. The rows start at the heights of the ranks, and OnCreate records those positions
 * as the places that UpdatePoint later slides rows to.
 */
namespace Game.UI;

public sealed partial class RankingBoard
{
    private const float TopRowY = 26;
    private const float RowPitch = 29;

    private static readonly TextStyle RankText = new(Fonts.Display, 16, Theme.Ink);

    private readonly Label _pointText;
    private readonly RankingRow[] _rankingRows = new RankingRow[Constant.SEAT_COUNT];

    public RankingBoard()
    {
        this.Sized(250, 170).With(
            new Image(EffectArt.Get("ranking-board")).Pin(Anchor.Top),
            new Row(
                new Image("icon-trophy").Sized(28),
                new LocalizeText("ranking_target", Theme.Light with { Size = 20 }),
                _pointText = new Label(Theme.Amount with { Size = 24 }) { Wraps = false, MaxWidth = 92 })
            { Gap = 6 }.At(0, 63));

        for (var i = 0; i < _rankingRows.Length; i++)
        {
            // Steps down by the pitch: 26, -3, -32 and -61 for four seats.
            var y = TopRowY - i * RowPitch;
            Add(new Image($"medal-{i + 1}").Sized(29).At(-100, y - 1))
                .Add(new Label(i < 3 ? RankText : RankText with { Color = Theme.Cream }, $"{i + 1}").At(0, 2));
            // The index is the seat, not the rank, and seat 0 is the user's.
            _rankingRows[i] = Add(new RankingRow(isUser: i == 0).At(14, y));
        }
    }
}
