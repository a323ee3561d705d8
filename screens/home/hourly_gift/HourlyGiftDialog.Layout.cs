/*
 * Builds the hourly gift window: a hint, one HourlyGiftNavi for each gift, and a row with the
 * countdown and the two claim buttons. The constructor keeps references to the parts that change,
 * and the class's other parts set their texts and decide which of them are active.
 */
namespace Game.UI;

public sealed partial class HourlyGiftDialog
{
    private readonly HourlyGiftNavi[] _navis;
    private readonly Button _freeButton;
    private readonly Button _rewardedButton;
    private readonly Label _rewardedLbl;
    private readonly Label _freeLbl;
    private readonly Node _countDownBox;
    private readonly Label _countDownLabel;
    private readonly LocalizeText _hint;

    public HourlyGiftDialog()
    {
        // The position in ITEMS becomes the navi's step, counted from 0, and UpdateView compares
        // the same positions with the gift index.
        _navis = [.. ITEMS.Select((item, step) => new HourlyGiftNavi(item, step))];

        var free = new TextButton(Theme.Primary, icon: "chip").Sized(264, 96);
        free.Icon.Sized(52);
        free.Label.Style = Theme.Primary.Text with { Color = Theme.Title.Color, LineHeight = 1.05f };
        (_freeButton, _freeLbl) = (free, free.Label);

        var rewarded = new TextButton(Theme.Video).Sized(264, 96);
        rewarded.Icon.Sized(48);
        rewarded.Label.Style = Theme.Video.Text with { Size = 36 };
        (_rewardedButton, _rewardedLbl) = (rewarded, rewarded.Label);

        _countDownLabel = new Label(Theme.Caption with { Size = 24, Color = Theme.Gold }).Sized(176, 72).At(26, 0);
        _countDownBox = new Image("plate").Sized(264, 88).With(new Image("glyph-clock").At(-88, 0), _countDownLabel);

        AddWindow("hourly_gift_title", width: 896,
            _hint = new LocalizeText("hourly_gift_hint", Theme.Body).Sized(784, 36),
            new Row(_navis) { Alignment = Anchor.Bottom, Padding = new Insets(0, 0, 0, 8) },
            new Row(_countDownBox, _freeButton, _rewardedButton).High(96));
        AddCloseButton();
    }

    /// <summary>
    /// Jumps to 0.6 of its size and swells back, a little past full size before it settles, to draw
    /// the eye to the next offer after a gift.
    /// </summary>
    private void PopRewardedButton() => _rewardedButton.ScaleTo(1, 0.4f).From(0.6f).SetEase(Ease.OutBack);
}
