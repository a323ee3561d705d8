/*
 * Lays out one quest's row: picture, condition and progress on the left, the reward beside them,
 * and the buttons or the claimed mark on the right. The constructor sets only what stays fixed;
 * RefreshData fills in the texts and the progress, and chooses which of the right-hand nodes are
 * active.
 */
namespace Game.UI;

public sealed partial class QuestBox
{
    private readonly Image _ground = new("tile");
    private readonly Label txtCondition = new(Theme.Heading with { Size = 26 }) { Wraps = false, MaxWidth = 304 };
    private readonly ProgressBar _progress = new ProgressBar().Sized(304, 26);
    private readonly Label txtPass = new(Theme.Caption with { Size = 20 });
    private readonly Label txtRewardAmount = new(Theme.Strong) { Wraps = false, MaxWidth = 160 };
    /// <summary>
    /// As wide as the two claim buttons with the gap between them, 140 + 8 + 136 = 284, since it
    /// stands in their place until the quest is met.
    /// </summary>
    private readonly Button btnGo = new LocalizeButton("quest_go", Theme.Secondary, "glyph-play").Sized(284, 58);
    private readonly Button btnClaim = new LocalizeButton("quest_claim", Theme.Primary).Sized(140, 58);
    private readonly Button btnClaimx3 = new TextButton(Theme.Video, $"×{CHIP_MULTIPLIER}").Sized(136, 58);

    private readonly Node _claimedMark = new Row(
        new Image("checkbox-on"),
        new LocalizeText("quest_claimed", Theme.Heading with { Color = Theme.JadeDark }))
    { Gap = 8 };

    public QuestBox(QuestData data)
    {
        Data = data;
        this.Sized(944, 86).With(
            _ground.Stretch(),
            new Image(data.icon).Sized(80, 66).CenterOn(Anchor.Left, 56, 3),
            txtCondition.Pin(Anchor.Left, 108, 17),
            _progress.Pin(Anchor.Left, 106, -14).With(txtPass),
            new Row(new Image("chip").Sized(40), txtRewardAmount) { Gap = 6 }.Pin(Anchor.Left, 428, 2),
            new Row(btnGo, btnClaim, btnClaimx3, _claimedMark) { Gap = 8 }.CenterOn(Anchor.Right, -158, 1));
    }
}
